namespace PanneryGame;

/// <summary>The social network's login: the player picks one of the accounts on this machine, names a new one, or cancels.</summary>
public sealed partial class LoginSheet(ILoginPrompt prompt) : ServiceSheet
{
    /// <summary>The longest name that the network takes.</summary>
    public const int LongestName = 20;

    protected override void OnCreate()
    {
        base.OnCreate();
        prompt.Ended += Node.Destroy;
        PopIn(panel);
        NameField.Finished += _ => Create();
        NameField.MaxLength = LongestName;
    }

    protected override void OnBack() => Cancel();

    public void Choose(SocialAccount account) => Decide(() => prompt.Choose(account));

    public void Create()
    {
        if (!buttons.Active)
        {
            return;
        }

        if (prompt.Create(NameField.Text))
        {
            Busy();
        }
        else
        {
            NameField.ScaleTo(1.12f, 0.3f).Eased(Ease.Punch).InRealTime();
        }
    }

    public void Cancel() => Decide(prompt.Cancel);

    /// <summary>The sheet stays until the network has answered.</summary>
    private void Decide(Action decision)
    {
        if (buttons.Active)
        {
            decision();
            Busy();
        }
    }

    private void Busy()
    {
        buttons.Hide();
        spinner.Show();
    }
}
