namespace PanneryGame.FirebaseFB;

/// <summary>A friend's picture on a holder that is recycled: the answer for a friend shown earlier is dropped.</summary>
public sealed class FriendPicture(Picture picture)
{
    private int loads;

    public void Load(string id)
    {
        picture.Sprite = Portraits.Unknown;
        var load = ++loads;
        Authentication.Instance.LoadAvatarFriendByID(id, sprite =>
        {
            if (load == loads && sprite is not null)
            {
                picture.Sprite = sprite;
            }
        });
    }
}
