namespace PanneryGame;

/// <summary>A friend's picture beside the level node that the friend has reached. It fades in.</summary>
public sealed class LevelFriendUI : Component
{
    private const float smoothTime = 0.5f;

    private readonly FriendPicture picture;

    public LevelFriendUI() => picture = new FriendPicture(avatar);

    public Picture avatar { get; } = Kit.Icon(Portraits.Unknown, 52);

    /// <summary>What fades in: the pin with the picture.</summary>
    public Node canvasGroup => Node;

    public string FriendId { get; private set; } = "";

    public void Init(string id)
    {
        FriendId = id;
        picture.Load(id);
        canvasGroup.Opacity = 0;
        this.FadeTo(1, smoothTime).InRealTime();
    }

    /// <summary>
    /// The pin stands on the path beside its node, within the node's height, so that it shows wherever the node shows,
    /// and clear of the ring around the player's own level. The gap to the left of a node is always free: the node
    /// before it keeps its own pin on its own left, and the first of a row has the window's margin.
    /// </summary>
    private static readonly Vector2 PinPlace = new(-82, 14);

    private const float PinScale = 0.76f;

    /// <summary>The pin with the picture.</summary>
    public Picture Pin { get; } = Kit.Picture(RequestArt.MapPin);

    protected override void Build() => this.With(Pin.At(PinPlace).Scaled(PinScale).With(avatar.At(0, 6)));
}
