/*
 * Lists showcases of the social dialogs and sheets, each with a script that prepares the game's
 * state and then opens its subject. Signed writes the save and the sample cloud, enters the menu,
 * signs in if an account is given and only then calls open; Friends builds on it and turns to a
 * tab of the friends dialog. The scripts act on shared singletons such as GameServices and
 * PopupManager, so each sets its own level and cloud first.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>The login and friends dialogs and the social network's sheets, over the sample players.</summary>
public sealed class SocialShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Signed(null, "PopupConnectWithFacebook", () => Open(Dialogs.PopupConnectWithFacebook)),
        Signed(null, "LoginSheet", () => Authentication.Instance.SignIn(null, null, null, null)),
        Signed(null, "LoginSheet/Empty", () => Authentication.Instance.SignIn(null, null, null, null), empty: true),
        Signed(SampleCloud.Theo, "PopupConfirmToLogin", () => Open(Dialogs.PopupConfirmToLogin)),
        Signed(SampleCloud.Mia, "PopupRewardLogin", () => Open(Dialogs.PopupRewardLogin)),
        Signed(SampleCloud.Mia, "PopupLogoutFB", () => Open(Dialogs.PopupLogoutFB)),
        Friends("PopupFacebook", tab: 0),
        Friends("PopupFacebook/Ask", tab: 1),
        Friends("PopupFacebook/Gifts", tab: 2),
        Signed(SampleCloud.Mia, "PopupFacebook/Empty", () => Open(Dialogs.PopupFacebook), empty: true),
        Signed(SampleCloud.Mia, "RequestSheet", () => Authentication.Instance.SendEnergy(1, [SampleCloud.Ana, SampleCloud.Ben], null)),
        Signed(SampleCloud.Mia, "ShareSheet", () => Authentication.Instance.Invite2()),
        Signed(SampleCloud.Mia, "PopupSetting/SignedIn", () => Open(Dialogs.PopupSetting)),
        Signed(SampleCloud.Mia, "Main/SignedIn", () => ScreenMainMenu.Instance?.CheckFbLoggedIn()),
        Signed(SampleCloud.Mia, "Main/FriendsOnPath", () => ScreenMainMenu.Instance?.ShowPopupUpgradeNow(1, 0), level: 12),
    ];

    private static void Open(Dialogs id) => PopupManager.Instance.Open(id);

    /// <summary>Over the menu of a player signed in as a sample account, or signed out; the friends are loaded.</summary>
    private static Showcase Signed(string? socialId, string name, Action open, bool empty = false, int level = Showcase.SeasonedLevel)
    {
        // Script is an iterator, so building the list runs none of its steps; they run only as the
        // script is stepped through.
        return new Showcase(name, Script) { Settle = 2 };

        IEnumerator<Wait> Script()
        {
            SampleSave.Reach(level);
            SampleCloud.Seed();
            if (empty)
            {
                // Replaces the seeded cloud with one in memory, to which only Mia's account is
                // added. The swap has to precede the sign-in below, so that she signs in against
                // this cloud.
                GameServices.UseCloud(CloudFile.InMemory());
                GameServices.CloudFile.AddAccount("Mia", SampleCloud.Mia, "uid-mia", "face-1");
            }

            yield return Wait.For(Stagehand.EnterQuietMenu());
            if (socialId is not null)
            {
                yield return Wait.For(SampleCloud.SignInWithFriends(socialId));
            }

            ScreenMainMenu.Instance?.CheckFbLoggedIn();
            yield return Wait.RealSeconds(1);
            open();
        }
    }

    private static Showcase Friends(string name, int tab) => Signed(SampleCloud.Mia, name, () =>
    {
        var dialog = (PopupFacebook?)PopupManager.Instance.Open(Dialogs.PopupFacebook);
        if (dialog is not null && tab > 0)
        {
            // The open action cannot wait by itself, so the dialog runs the delayed switch. Tab 0
            // needs none and never gets here.
            dialog.Run(SwitchTab(dialog, tab));
        }
    });

    private static IEnumerator<Wait> SwitchTab(PopupFacebook dialog, int tab)
    {
        // Tab 1 turns on askToggle; any other number, here 2, turns on giftToggle.
        yield return Wait.RealSeconds(0.5f);
        (tab == 1 ? dialog.askToggle : dialog.giftToggle).IsOn = true;
    }
}
