namespace Hearthlow.Game.Tests.Online.Social;

public sealed class SignInTests
{
    [Fact]
    public void A_kept_login_signs_in_to_the_cloud_without_any_dialog()
    {
        var game = GameHarness.InMenu();
        SampleCloud.Seed();
        game.Run(SampleCloud.SignIn(SampleCloud.Mia), limit: 30);

        Assert.Equal(LogginStatus.LOGGED, Authentication.Instance.LG_STATUS);
        Assert.Empty(game.Dialogs);
    }
}
