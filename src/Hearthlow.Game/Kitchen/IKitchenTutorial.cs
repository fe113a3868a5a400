namespace PanneryGame.Gameplay2;

/// <summary>A tutorial that the burger bar's stations consult and report to, from anywhere in the scene.</summary>
public interface IKitchenTutorial
{
    /// <summary>The tutorials of the open level, of which there may be none.</summary>
    static IEnumerable<IKitchenTutorial> All => Scenes.Root.GetAll<IKitchenTutorial>();

    /// <summary>The guided lesson has seen the beef tapped, and lets it go on the grill.</summary>
    bool clickedBeef => false;

    /// <summary>A patty has burnt on the grill with this id. True if that starts the hint about burnt food.</summary>
    bool TutGrillFires(int id) => false;

    /// <summary>The patty that the hint points at has been thrown away.</summary>
    void EndGrillFire() { }

    void OnBurgerThrownAway() { }
}
