/*
 * Builds the level panel's node tree once, then switches it between three views: nothing selected,
 * a stage to play, and no stage left to play. The class's selection logic sets currentLevel,
 * mission and StrLevel first and then calls in here, so the Show methods only read that state.
 * Each of them fills in its texts and hands one view to ShowOnly, which turns the others off.
 */
namespace PanneryGame;

public sealed partial class TabInfoLevel
{
    private const float Width = 440;

    private readonly Label titleText = Kit.Title(size: 40);
    private readonly StarSlots objStar = new();
    private readonly MissionCards missionCards = new();
    private readonly Picture building = Kit.Picture(null).FitIn(400, 372);
    private readonly Label txtFull = Kit.Body().FitIn(Width - 60, 66);
    private readonly Node nothingSelected = new();

    /// <summary>What a level shows while it has stars left to earn. Play is within it, so no other can start.</summary>
    public Node Content { get; } = new("Content");

    public Node Full3Stars { get; } = new("Full3Stars");

    /// <summary>The area of the booster slots.</summary>
    public Button BoosterTut { get; } = new Button().Sized(Width - 32, 96);

    public BoosterRow Boosters { get; } = new();

    public KitButton BtnPlay { get; private set; } = null!;

    public KitButton BtnFind { get; private set; } = null!;

    protected override void Build()
    {
        // Both buttons are made here because a property initialiser can't refer to the instance
        // methods they call.
        BtnPlay = Kit.GreenButton(Kit.ButtonText(Localization.Text("popup_level", 3), 36), OnClickPlay).Sized(260, 80);
        BtnFind = Kit.BlueButton(Kit.ButtonText(), FindKeyFullStar);
        this.With(
            Kit.Well(Width, 526),
            nothingSelected.With(Kit.Glow(420, Rgba.White).At(0, -30), building.At(0, -10)),
            Kit.Ribbon(titleText, Width + 30, Hue.Teal).Scaled(0.8f).At(0, 224),
            objStar.At(0, 142),
            Content.With(
                Kit.Heading(Localization.Text("text_extend_cv", 0), 22).FitIn(300, 28).At(0, 82),
                missionCards.At(0, 24),
                Kit.Heading(Localization.Text("popup_level", 2), 22).FitIn(300, 28).At(0, -38),
                BoosterTut.At(0, -104).With(Boosters),
                BtnPlay.At(0, -208)),
            Full3Stars.With(
                Kit.Rays(300).At(0, 0),
                Kit.Icon(Art.Icons.Trophy, 150).At(0, 4),
                Kit.Sparkles(260, 160),
                txtFull.At(0, -120),
                BtnFind.Sized(280, 80).At(0, -208)));
        ShowNothingSelected();
    }

    private void ShowNothingSelected()
    {
        titleText.Text = Localization.Text("map_text", 2);
        // Res is read on each call, so clearing the selection after a change of restaurant also
        // swaps the picture.
        building.Sprite = MapArt.Building(ManagerDataGame.Res);
        ShowOnly(nothingSelected);
    }

    private void ShowSelection()
    {
        titleText.Text = ManagerDataGame.StrLevel;
        ShowOnly(mission is null ? Full3Stars : Content);
        objStar.Show(currentLevel);
        txtFull.Text = Localization.Text("map_text", IsRestaurantComplete ? 4 : 3);
        // The caption is set even when the button is hidden. Without a LevelManager it falls back
        // to the second text.
        BtnFind.Show(!IsRestaurantComplete).Label!.Text = LevelManager.Instance is { HasKeyToFind: true }
            ? Localization.Text("popup_openkey", 2)
            : Localization.Text("map_text", 14);
        // With no mission the cards keep their old content, which is out of sight because Content
        // is off.
        if (mission is not null)
        {
            missionCards.Show(mission, ManagerDataGame.Res >= FirstResWithCombinedIcon);
        }
    }

    private void ShowRestaurantComplete()
    {
        titleText.Text = Localization.Text("map_text", 5);
        ShowOnly(Full3Stars);
        // Shows the stars of the restaurant's first level: with an offset of 20, that is level 21.
        objStar.Show(MapProgress.LevelOffset + 1);
        txtFull.Text = Localization.Text("map_text", 4);
        BtnFind.Hide();
    }

    private void ShowOnly(Node view)
    {
        nothingSelected.Active = view == nothingSelected;
        // The stars sit outside Content and Full3Stars because both views use them.
        objStar.Node.Active = view != nothingSelected;
        Content.Active = view == Content;
        Full3Stars.Active = view == Full3Stars;
    }
}
