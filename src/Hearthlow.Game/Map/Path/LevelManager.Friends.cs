/*
 * Pins friends' pictures to the level nodes now shown, reusing pins through ObjectPool.
 * friendBuffer holds the pins in use, and ShowListFriendLevel returns them all before it places
 * new ones.
 */
using PanneryGame.Utility;

namespace PanneryGame;

// The friends' pictures on the level path.
public sealed partial class LevelManager
{
    private readonly List<LevelFriendUI> friendBuffer = [];

    /// <summary>Puts one friend's picture, chosen at random, on each shown node of a level that friends have reached.</summary>
    public void ShowListFriendLevel()
    {
        // Comes before the login check, so old pins also go when the player is signed out or has
        // no friends to show.
        ClearBuffer();
        var auth = Authentication.Instance;
        if (auth.LG_STATUS != LogginStatus.LOGGED || auth.FriendLevel.Count == 0)
        {
            return;
        }

        foreach (var level in auth.FriendLevel.GroupBy(friend => friend.Value, friend => friend.Key).OrderBy(group => group.Key))
        {
            // Turns a level into an index in ListLevels: with levelStart 21, level 24 gives 3, and
            // level 20 gives -1 and is skipped.
            var position = level.Key - shown.levelStart;
            if (position < 0 || position >= ListLevels.Count || !ListLevels[position].Node.ActiveInTree
                || ListLevels[position].Node.Scale == Vector2.Zero)
            {
                continue;
            }

            var ids = level.ToList();
            var avatar = GetLevelFr();
            ListLevels[position].Node.Adopt(avatar.At(0, 0).Scaled(1));
            friendBuffer.Add(avatar);
            avatar.Init(ids[Rng.Range(0, ids.Count)]);
        }
    }

    public void ClearBuffer()
    {
        foreach (var avatar in friendBuffer)
        {
            ObjectPool.Set(typeof(LevelFriendUI), avatar);
            avatar.Node.Hide();
        }

        friendBuffer.Clear();
    }

    public LevelFriendUI GetLevelFr()
    {
        var avatar = ObjectPool.Get<LevelFriendUI>(typeof(LevelFriendUI)) ?? new LevelFriendUI();
        // A pin from the pool was hidden by ClearBuffer, so it must be shown again.
        avatar.Node.Show();
        return avatar;
    }
}
