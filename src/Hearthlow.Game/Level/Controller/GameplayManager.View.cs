namespace PanneryGame.Gameplay;

public sealed partial class GameplayManager
{
    private readonly Node street = new("Street");

    /// <summary>Stops taps once a limit is reached or the level is won.</summary>
    private readonly HitArea dontClick = HitArea.Blocker().Sorted(DrawOrder.Blockers).Hide();

    /// <summary>Stops taps while a culprit is highlighted.</summary>
    private readonly HitArea NoClick = HitArea.Blocker().Sorted(DrawOrder.Blockers).Hide();

    private BreachHighlight shadownMission = null!;
    private ParticleEmitter[] endlevelParticle = [];
    private WinBanner Win = null!;

    /// <summary>The confetti of opening day, for the very first level.</summary>
    private Node Data = null!;

    public KitButton buttonPause { get; private set; } = null!;

    /// <summary>The kitchen takes no taps for the moment, and only will again if time goes on.</summary>
    public bool IsBlockingTaps => dontClick.Node.Active || NoClick.Node.Active;

    protected override void Build()
    {
        endlevelParticle = [Cannon(-1), Cannon(1)];
        this.With(
            street,
            buttonPause = Kit.IconButton(Art.Glyphs.Pause, OnPause, size: 68).At(594, 318).Sorted(DrawOrder.Display),
            shadownMission = new BreachHighlight().Sorted(DrawOrder.Masks).Hide(),
            Data = Kit.Group(Kit.Confetti().At(-320, 60), Kit.Confetti().At(320, 60)).Sorted(DrawOrder.Banner).Hide(),
            Kit.Group(endlevelParticle).Sorted(DrawOrder.Banner),
            Win = new WinBanner().Sorted(DrawOrder.Banner).Hide(),
            dontClick,
            NoClick);
    }

    /// <summary>Confetti that is shot from a lower corner towards the middle.</summary>
    private static ParticleEmitter Cannon(int side)
    {
        var cannon = Kit.Confetti().At(side * 620, -300);
        cannon.PlaysOnEnable = false;
        cannon.Direction = (65 + side * 32, 115 + side * 32);
        cannon.Speed = (700, 2400);
        return cannon;
    }
}
