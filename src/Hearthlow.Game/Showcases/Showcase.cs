namespace PanneryGame;

/// <summary>
/// A scene, screen or dialog in a plausible state, reached by name: for <c>--open</c>, the screenshots and the content
/// check. Its script starts in the first scene, once the managers have started, and outlives scene changes.
/// </summary>
public sealed record Showcase(string Name, Func<IEnumerator<Wait>> Script)
{
    /// <summary>The progress of a player for whom every feature is open.</summary>
    public const int SeasonedLevel = 34;

    /// <summary>Real seconds between the end of the script and the moment worth a picture.</summary>
    public float Settle { get; init; } = 1.5f;

    /// <summary>The entries of every <see cref="IShowcases"/> in the game, by name.</summary>
    public static IEnumerable<Showcase> All =>
        typeof(Showcase).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IShowcases)))
            .SelectMany(type => ((IShowcases)Activator.CreateInstance(type)!).Showcases)
            .OrderBy(showcase => showcase.Name, StringComparer.Ordinal);

    /// <summary>Something that opens over the main menu, with the menu's automatic dialogs kept shut.</summary>
    /// <param name="prepare">Changes the sample save before the menu loads.</param>
    public static Showcase InMenu(string name, Action open, int level = SeasonedLevel, Action? prepare = null)
    {
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            SampleSave.Reach(level);
            prepare?.Invoke();
            yield return Wait.For(Stagehand.EnterQuietMenu());
            open();
        }
    }

    /// <summary>A dialog over the main menu, named after its id.</summary>
    public static Showcase Dialog(PopupManager.labels id, params object[] datas) =>
        InMenu(id.ToString(), () => PopupManager.Instance.Open(id, datas));

    internal static Showcase? For(GameOptions options)
    {
        if (options.Open is not { } name)
        {
            return LevelJump.For(options)?.Showcase("level") is { } level ? level with { Settle = 0 } : null;
        }

        return All.FirstOrDefault(showcase => showcase.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException(
                $"There is nothing called \"{name}\" to open. Try: {string.Join(", ", All.Select(each => each.Name))}.");
    }
}

/// <summary>A feature's showcases. Every class that implements this is found by itself.</summary>
public interface IShowcases
{
    IEnumerable<Showcase> Showcases { get; }
}
