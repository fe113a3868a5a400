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

    protected override void Build() => this.With(
        Kit.Picture(RequestArt.MapPin).At(-52, 40).With(avatar.At(0, 6)));
}
