using static PanneryGame.MapProgress;

namespace PanneryGame.Prototypes;

/// <summary>The designer's level viewer: the mission icons of a level's star stage, grouped as the level shows them.</summary>
public sealed class D_Main2 : Component
{
    /// <summary>From this restaurant on, side missions show as one combined icon.</summary>
    private const int FirstCombinedRestaurant = 4;

    /// <summary>The restaurants whose dishes <see cref="LoadItem"/> can draw, by their numbers in the tables.</summary>
    private const int FirstDishTable = 1, LastDishTable = 5;

    /// <summary>The id label of a dish is drawn large and shrunk to this, so that it stays sharp.</summary>
    private const float IdScale = 1 / 3f;

    public Picture Icon13 { get; } = Kit.Icon(null, 84);

    public Picture Icon258 { get; } = Kit.Icon(null, 84);

    public Picture Icon467 { get; } = Kit.Icon(null, 84);

    public Picture IconRoot467 { get; } = Kit.Picture(Art.Panels.Well).Sized(120, 120);

    public Label processText { get; } = Kit.Heading(size: 26);

    public Label customerCountText { get; } = Kit.Heading(size: 26);

    public Label levelText { get; } = Kit.Title(size: 30);

    public InputField lvip { get; } = WithText(Kit.Field(120, "1"), "1");

    public InputField starip { get; } = WithText(Kit.Field(120, "1"), "1");

    /// <summary>Emptied at every refresh.</summary>
    public Node content { get; } = new("Content");

    public int countTime { get; private set; }

    public int amount258 { get; private set; }

    public bool missionTime { get; private set; }

    public ManagerDataGame.InGameDataSave? mission { get; private set; }

    public void OnReset() => content.DestroyChildren();

    /// <summary>
    /// A dish's icon, as a customer's order shows it, with its id written over it. The caller places it; null for a
    /// restaurant that has no such dishes.
    /// </summary>
    /// <param name="res">The restaurant's number in the tables, 1 to 5.</param>
    public static Node? LoadItem(int id, int res)
    {
        if (res is < FirstDishTable or > LastDishTable)
        {
            return null;
        }

        var dish = new FoodItemUI();
        dish.Node.Adopt(Kit.Number($"{id}", 60).Scaled(IdScale));
        dish.SetContent(id, res);
        dish.SetAnim();
        return dish.Node;
    }

    /// <summary>Shows the mission row of a level's star stage, counted from 0; a row that does not exist shows nothing.</summary>
    public void LoadMission(int lv, int star)
    {
        mission = Hub.LevelInGameSaves.ElementAtOrDefault(star + (3 * lv) - 3);
        if (lv < 1 || star is < 0 or > 2 || mission is null)
        {
            mission = null;
            Array.ForEach([Icon13, Icon258, Icon467, IconRoot467], icon => icon.Hide());
            return;
        }

        Mission13();
        Mission258();
        Mission467();
    }

    /// <summary>The limit: a time, or a number of customers.</summary>
    public void Mission13()
    {
        SpriteAssetHolder sprites = Hub.assetHolder;
        if (mission!.mission3 > 0)
        {
            (Icon13.Show().Sprite, countTime, missionTime) = (sprites.mission3, mission.mission3, true);
            customerCountText.Text = $"{mission.mission3}";
        }
        else if (mission.mission1 <= 0)
        {
            Icon13.Hide();
        }
        else
        {
            (Icon13.Show().Sprite, amount258) = (sprites.mission1, mission.mission1);
            customerCountText.Text = $"{amount258}";
        }
    }

    /// <summary>The target: gold, likes or plates.</summary>
    public void Mission258()
    {
        SpriteAssetHolder sprites = Hub.assetHolder;
        (Sprite Icon, int Value)[] targets =
            [(sprites.mission2, mission!.mission2), (sprites.mission5, mission.mission5), (sprites.mission8, mission.mission8)];
        if (targets.FirstOrDefault(target => target.Value > 0) is { Value: > 0 } shown)
        {
            (Icon258.Show().Sprite, amount258) = (shown.Icon, shown.Value);
        }
        else
        {
            Icon258.Hide();
        }
    }

    /// <summary>The side missions: the first alone, or from the fourth restaurant on all of them as one icon.</summary>
    public void Mission467()
    {
        SpriteAssetHolder sprites = Hub.assetHolder;
        (bool burnt, bool lost, bool trash) = (mission!.mission4 > 0, mission.mission6 > 0, mission.mission7 > 0);
        Sprite? icon = Hub.GetNumberOfRes(0) < FirstCombinedRestaurant
            ? burnt ? sprites.mission4 : lost ? sprites.mission6 : trash ? sprites.mission7 : null
            : (burnt, lost, trash) switch
            {
                (true, true, true) => sprites.mission467,
                (true, true, false) => sprites.mission46,
                (true, false, true) => sprites.mission47,
                (true, false, false) => sprites.mission4,
                (false, true, true) => sprites.mission67,
                (false, true, false) => sprites.mission6,
                (false, false, true) => sprites.mission7,
                _ => null,
            };
        Icon467.Show(icon is not null).Sprite = icon;
        IconRoot467.Show(icon is not null);
    }

    protected override void Build() => this.With(Kit.Dialog(Word(0), null, 560, 560, DialogTheme.Of(Hue.Teal)).With(
        levelText.At(0, 180).FitIn(460, 44),
        Kit.Row(20, Kit.Column(4, Kit.Caption(Word(1), 20), lvip), Kit.Column(4, Kit.Caption(Word(2), 20), starip)).At(-70, 90),
        Kit.GreenButton(Word(3), Refresh).Sized(130, 64).At(170, 80),
        Kit.Row(
            30,
            Kit.Column(6, Icon13, customerCountText).Node,
            Kit.Column(6, Icon258, processText).Node,
            IconRoot467.With(Icon467)).At(0, -70),
        content));

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        int level = Number(lvip), star = Number(starip);
        levelText.Text = string.Format(Word(4), level, Hub.GetNumberOfRes(level));
        OnReset();
        LoadMission(level, star - 1);
        processText.Text = $"0/{amount258}";
    }

    private static InputField WithText(InputField field, string text)
    {
        field.Text = text;
        return field;
    }

    /// <summary>A whole number, or 0 for anything else.</summary>
    private static int Number(InputField field) => int.TryParse(field.Text.Trim(), out int value) ? value : 0;

    private static string Word(int column) => Localization.Text("tool_level_viewer", column);
}

/// <summary>A row of the level viewer that gathers dish icons.</summary>
public sealed class D_Order : Component
{
    public Node content { get; } = new("Content");

    /// <summary>Puts a dish icon at the end of the row.</summary>
    public void Add(Node? obj)
    {
        if (obj is not null)
        {
            content.Adopt(obj);
        }
    }

    protected override void Build() => this.With(content);
}

/// <summary>Goes back from a designer scene to the main menu.</summary>
public sealed class D_Main1 : Component
{
    public static void Return() => Scenes.Load(GameScenes.All[GameScenes.MainMenuIndex].Name);
}
