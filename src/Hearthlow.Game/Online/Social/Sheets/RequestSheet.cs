namespace PanneryGame;

/// <summary>The social network's own screen for a request to friends: it names what goes to whom, and sends or cancels.</summary>
public sealed partial class RequestSheet(IRequestPrompt prompt) : ServiceSheet
{
    protected override void OnCreate()
    {
        base.OnCreate();
        prompt.Ended += Node.Destroy;
        PopIn(panel);
    }

    protected override void OnBack() => Decide(send: false);

    public void Send() => Decide(send: true);

    public void Cancel() => Decide(send: false);

    private void Decide(bool send)
    {
        if (buttons.Active)
        {
            prompt.Decide(send);
            buttons.Hide();
            spinner.Show();
        }
    }
}
