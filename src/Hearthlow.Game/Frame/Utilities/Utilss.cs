namespace PanneryGame;

/// <summary>Small helpers: time as text, delayed actions and integer preferences.</summary>
public static class Utilss
{
    /// <summary>One second of game time.</summary>
    public static Wait oneSecond => Wait.Seconds(1);

    /// <summary>Seconds as "hh:mm:ss"; the hours go on past 24.</summary>
    public static string ConvertStringToTime(int time) => $"{time / 3600:00}:{time / 60 % 60:00}:{time % 60:00}";

    public static IEnumerator<Wait> delayCoroutine(Action action, float delay) => Then(Wait.Seconds(delay), action);

    public static IEnumerator<Wait> delayCoroutineOneSecond(Action action) => Then(oneSecond, action);

    public static IEnumerator<Wait> delayCoroutineRealtime(Action action, float delay) =>
        Then(Wait.RealSeconds(delay), action);

    public static IEnumerator<Wait> endFrameCoroutine(Action action) => Then(Wait.EndOfFrame, action);

    /// <summary>Whether a value lies between two bounds, both included and in either order.</summary>
    public static bool isBeetween(float param, float a, float b) => param >= Math.Min(a, b) && param <= Math.Max(a, b);

    public static void SaveIntData(string key, int amount) => Prefs.SetInt(key, amount);

    public static int GetIntData(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    private static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
