namespace Hearthlow.Engine;

/// <summary>Plays a clip once for the trigger of the same name. While it is disabled it stands still.</summary>
public class Animator(params IEnumerable<Clip> clips) : ClipPlayer(clips, blendTime: 0)
{
    /// <summary>A clip that loops from each enabling on, and again after every triggered one.</summary>
    public string? Idle { get; set; }

    public void Trigger(string name) => Begin(name, loop: false);

    protected override void OnEnable() => PlayIdle();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsPlaying)
        {
            PlayIdle();
        }
    }

    private void PlayIdle()
    {
        if (Idle is not null)
        {
            Begin(Idle, loop: true);
        }
    }
}
