namespace Hearthlow.Engine;

/// <summary>A jointed character or prop: a tree of pictures that blends from one named clip into the next.</summary>
public class Figure(params IEnumerable<Clip> clips) : ClipPlayer(clips, blendTime: 0.15f)
{
    private bool loops;

    /// <summary>Starts a clip. Asking again for the loop that is playing lets it run on.</summary>
    public void Play(string name, bool loop = true)
    {
        if (!(loop && loops && Current == name))
        {
            loops = loop;
            Begin(name, loop);
        }
    }
}
