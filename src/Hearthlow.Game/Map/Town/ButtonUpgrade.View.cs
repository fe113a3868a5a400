/*
 * Builds the visible half of a restaurant on the map: the building, its name ribbon, lock with key
 * counter, signboard and unlock confetti. Taps on the building and the signboard both end in
 * OnClickUpgradeBtn and differ only in isTab. Build sets the starting look from IsComing, and the
 * class's unlock and percentage handlers then show, hide and fill these nodes.
 */
namespace PanneryGame.UI;

public sealed partial class ButtonUpgrade
{
    /// <summary>
    /// Squashes and then stretches: at 0.08 seconds the height is 0.95 and the width 1.02, at 0.22
    /// they are 1.04 and 0.99, and both return to 1.
    /// </summary>
    private static readonly Clip Click = new Clip("Click", 0.4f)
        .ScaleY("", (0, 1), (0.08f, 0.95f), (0.22f, 1.04f), (0.4f, 1))
        .ScaleX("", (0, 1), (0.08f, 1.02f), (0.22f, 0.99f), (0.4f, 1));

    private readonly Animator bounce = new(Click);
    private readonly Picture building = Kit.Picture(MapArt.Building(res));

    /// <summary>Drains the colour from a locked restaurant.</summary>
    private readonly Picture pallor = new Picture(MapArt.Building(res)) { Node = { Greyed = true } }.Faded(0.55f);

    private readonly Picture iconLock = Kit.Icon(Art.Icons.Lock, 96);
    private readonly Node keyCounter = new();
    private readonly Label txtAmountKey = Kit.Number(size: 26);
    private readonly Label txtTitleUpgrade = Kit.Number(size: 20).FitIn(120, 24);
    private readonly ParticleEmitter effectUnlock = Kit.Confetti();

    /// <summary>The building as a button.</summary>
    public Button Door { get; } = new Button().Sized(330, 330).At(0, 70);

    /// <summary>The signboard that leads to the upgrades.</summary>
    public KitButton BoardUpgrade { get; private set; } = null!;

    /// <summary>How far the restaurant's items are upgraded, in percent.</summary>
    public Label txtPercentUp { get; } = Kit.Number(size: 26).FitIn(76, 30);

    public void Bounce() => bounce.Trigger(Click.Name);

    protected override void Build()
    {
        // The confetti waits for PlayUnlock instead of firing whenever its node is enabled.
        effectUnlock.PlaysOnEnable = false;
        Door.OnTap = () => OnClickUpgradeBtn(isTab: false);
        Door.Entered += () => building.ScaleTo(1.025f, 0.1f);
        Door.Exited += () => building.ScaleTo(1, 0.1f);
        Node board = Kit.Group(
            txtTitleUpgrade.At(0, 20),
            Kit.Icon(Art.Icons.UpgradeArrow, 30).At(-42, -6),
            txtPercentUp.At(14, -6));
        BoardUpgrade = Kit.PictureButton("map/menu#signboard", () => OnClickUpgradeBtn(isTab: true))
            .Having(new ButtonScaleSprite()).With(board);
        string name = IsComing ? Localization.Text("map_text", 7) : PopupUpgrade.nameRes(Res);
        // Res counts from 0, so index 0 is named Restaurant 1. A building site (index 7 on) gets
        // neither pallor nor lock.
        this.Named($"Restaurant {Res + 1}").With(
            bounce.With(building.Having(new ButtonScaleSprite { PressedBy = Door }).With(pallor.Show(!IsComing))),
            Door.Having(new ButtonSoundClick()),
            Kit.Ribbon(Kit.Title(name, 34), 420, IsComing ? Hue.Orange : Hue.Red).Scaled(0.68f).At(0, -112).AtDepth(1),
            iconLock.At(0, 50).Show(!IsComing).With(keyCounter.At(12, -70).With(
                Kit.DarkPill(txtAmountKey, 136, 42),
                Kit.Icon(Art.Key, 54).At(-72, 2))),
            BoardUpgrade.At(226, 100).AtDepth(1),
            effectUnlock.At(0, 60).AtDepth(2));
    }

    private void ShowOpen()
    {
        // The key counter is a child of the lock, so it goes too.
        iconLock.Hide();
        pallor.Hide();
    }
}
