using static PanneryGame.MapProgress;

namespace PanneryGame.Prototypes;

/// <summary>
/// The designer's balance calculator: a row for each item of a restaurant, whose upgrade level the designer picks,
/// and the price model of a dish at those levels.
/// </summary>
public sealed class BlanceAll : Component
{
    /// <summary>The restaurants whose items the calculator lists.</summary>
    public const int Restaurants = 4;

    public Column content { get; } = new(4);

    public InputField res { get; } = Kit.Field(100, "1");

    public InputField level { get; } = Kit.Field(100, "1");

    public InputField star { get; } = Kit.Field(100, "1");

    public Label time_ { get; } = Kit.Heading(size: 24);

    public Label gold_ { get; } = Kit.Heading(size: 24);

    public Label plate_ { get; } = Kit.Heading(size: 24);

    public int res_index { get; private set; } = 1;

    public Dictionary<int, MaterialBlance> mat { get; } = [];

    public KitButton BtnLoad { get; private set; } = null!;

    public KitButton BtnCheck { get; private set; } = null!;

    public void OnLoadMateritals()
    {
        if (string.IsNullOrWhiteSpace(res.Text))
        {
            return;
        }

        mat.Clear();
        Clear();
        SpawnMaterials();
    }

    public void Clear() => content.Node.DestroyChildren();

    public void SpawnMaterials()
    {
        res_index = int.TryParse(res.Text.Trim(), out int number) ? number : 0;
        if (res_index is >= 1 and <= Restaurants)
        {
            Spawn(PanneryGame.Restaurants.Regular[res_index - 1].Items);
        }
    }

    public void Spawn(Dictionary<int, ManagerDataGame.ItemData> items)
    {
        foreach (int id in items.Keys)
        {
            MaterialBlance row = content.Node.Adopt(new MaterialBlance());
            row.Setup(id, 1, Word(9));
            mat[id] = row;
        }

        Layout.ArrangeAll(content);
    }

    /// <summary>
    /// Writes the totals of the dishes that the chosen level stage orders, each as often as it is ordered, once the
    /// entries are valid. The level counts within the restaurant.
    /// </summary>
    public void OnCheck()
    {
        if (!int.TryParse(level.Text.Trim(), out int number) || !int.TryParse(star.Text.Trim(), out int stage)
            || stage is < 1 or > 3 || mat.Count == 0 || res_index is < 1 or > Restaurants)
        {
            return;
        }

        (int gold, int seconds, int plates) = (0, 0, 0);
        Table orders = Table.Open(TableFiles.Orders(PanneryGame.Restaurants.Regular[res_index - 1]));
        foreach (TableRow row in orders.Rows().Where(row => row.Int("Level") == number && row.Int("Star") == stage))
        {
            foreach (TableRow order in row.Rows("orderList"))
            {
                for (int copy = 0; copy < order.Int("amount"); copy++)
                {
                    GetInfoFood(order.Int("id"), ref gold, ref seconds, ref plates);
                }
            }
        }

        time_.Text = string.Format(Word(6), seconds);
        gold_.Text = string.Format(Word(7), gold);
        plate_.Text = string.Format(Word(8), plates);
    }

    /// <summary>Adds one dish to the totals: the sale prices of its parts, their working times, its cooker's, and 1.</summary>
    public void GetInfoFood(int id, ref int gold, ref int time, ref int plate)
    {
        if (id == 0)
        {
            return;
        }

        plate++;
        if (Hub.FindFoodOrderChild(res_index, id) is not { } dish)
        {
            return;
        }

        if (res_index is < 1 or > Restaurants)
        {
            time++;
            return;
        }

        Dictionary<int, ManagerDataGame.ItemData> items = PanneryGame.Restaurants.Regular[res_index - 1].Items;
        foreach (int part in (int[])[dish.food_child_1, dish.food_child_2, dish.food_child_3, dish.food_child_4])
        {
            if (part != 0)
            {
                Check(items, part, ref gold, ref time);
            }
        }

        if (dish.bep_id != 0 && items.TryGetValue(dish.bep_id, out var cooker))
        {
            time += cooker.time[LevelIndex(dish.bep_id)];
        }

        time++;
    }

    /// <summary>Adds one part at its chosen level. A part without a row is left out.</summary>
    public void Check(Dictionary<int, ManagerDataGame.ItemData> items, int id, ref int gold, ref int time)
    {
        if (items.TryGetValue(id, out var item))
        {
            gold += item.sellPrice[LevelIndex(id)];
            time += item.time[LevelIndex(id)];
        }
    }

    protected override void Build()
    {
        res.Text = level.Text = star.Text = "1";
        BtnLoad = Kit.BlueButton(Word(4), OnLoadMateritals).Sized(130, 60);
        BtnCheck = Kit.GreenButton(Word(5), OnCheck).Sized(130, 60);
        ScrollView rows = Kit.ScrollList(470, 250, spacing: 4);
        rows.Content.With(content);
        this.With(Kit.Dialog(Word(0), null, 580, 600, DialogTheme.Of(Hue.Orange)).With(
            Kit.Row(
                12,
                Kit.Column(4, Kit.Caption(Word(1), 20), res).Node,
                Kit.Column(4, Kit.Caption(Word(2), 20), level).Node,
                Kit.Column(4, Kit.Caption(Word(3), 20), star).Node,
                BtnLoad.Node).At(0, 180),
            Kit.Well(490, 262).At(0, 10).With(rows),
            Kit.Row(16, time_, gold_, plate_).At(0, -160),
            BtnCheck.At(0, -220)));
    }

    /// <summary>The chosen level of an item, counted from 0.</summary>
    private int LevelIndex(int id) => Math.Max((mat.TryGetValue(id, out var row) ? row.level : 1) - 1, 0);

    private static string Word(int column) => Localization.Text("tool_balance", column);
}

/// <summary>One item of the balance calculator, with the upgrade level chosen for it, from 1 to 3.</summary>
public sealed class MaterialBlance : Component
{
    public int id { get; private set; }

    public int level { get; private set; } = 1;

    public Label textID { get; } = Kit.Heading(size: 22).Aligned(TextAlign.Left).FitIn(300, 30);

    public InputField inputLevel { get; } = Kit.Field(90);

    public void Setup(int id, int level, string name)
    {
        (this.id, this.level) = (id, level);
        textID.Text = id + " " + name;
        inputLevel.Text = $"{level}";
    }

    /// <summary>Takes a level from 1 to 3; anything else puts the level back.</summary>
    public void OnValueChanged(string a)
    {
        if (int.TryParse(a.Trim(), out int chosen) && chosen is >= 1 and <= 3)
        {
            level = chosen;
        }

        inputLevel.Text = $"{level}";
    }

    protected override void Build()
    {
        inputLevel.Finished += OnValueChanged;
        this.Sized(460, 58).With(textID.At(-70, 0), inputLevel.At(170, 0));
    }
}
