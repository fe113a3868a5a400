using PanneryGame;

namespace Hearthlow.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Now">The local time at which the game's clock starts; null for the true time.</param>
internal sealed record Launch(GameOptions Game, int Seed, DateTime? Now);
