namespace PanneryGame.FirebaseFB;

public sealed partial class Authentication
{
    /// <summary>The longest that a friend, picture or request call may take before it counts as failed.</summary>
    public const float GraphTimeOut = 10;

    public const string TimedOut = "The request timed out.";

    /// <summary>Reads the graph; answers exactly once, with an error when the network does not answer in time.</summary>
    private static void Graph(string query, Action<GraphResult> done) =>
        OnceInTime(done, answer => GameServices.Social.Get(query, answer));

    private static void GraphDelete(string query, Action<GraphResult> done) =>
        OnceInTime(done, answer => GameServices.Social.Delete(query, answer));

    private static void OnceInTime(Action<GraphResult> done, Action<Action<GraphResult>> ask)
    {
        var isOver = false;
        ask(Finish);
        MainThread.PostAfter(GraphTimeOut, () => Finish(new GraphResult(TimedOut, "")));

        void Finish(GraphResult answer)
        {
            if (!isOver)
            {
                isOver = true;
                done(answer);
            }
        }
    }
}
