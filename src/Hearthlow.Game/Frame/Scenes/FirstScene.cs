namespace PanneryGame;

/// <summary>
/// The scene that a run starts in: the title, and the managers that live for the whole run. The title comes in
/// alone, so that its first picture shows before the managers are made: reading the save and the tables, and
/// compiling the code of both, took most of a fifth of a second before anything showed. They come in the frame after.
/// </summary>
public static class FirstScene
{
    public static void Build(Node root)
    {
        var managers = new RunArrival();
        root.With(new UILoading(managers), managers);
    }
}
