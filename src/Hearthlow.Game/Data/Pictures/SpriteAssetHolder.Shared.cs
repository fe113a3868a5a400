/*
 * Gives fixed names to the pictures that several features share, such as currencies, boosters,
 * missions, level nodes and signs. Each sprite property works out its picture on every read,
 * either from the Art catalogue or from a path text that converts to a Sprite, so nothing has to
 * be loaded first. Callers reach them through the hub's assetHolder, and GoldOf picks between the
 * two gold pictures by land.
 */
namespace PanneryGame;

// The pictures that belong to no restaurant.
public sealed partial class SpriteAssetHolder
{
    // Currencies and prizes. "Wm2" is the second land.
    public Sprite Gold => Art.Gold;
    public Sprite GoldMini => Art.Icons.GoldMini;
    /// <summary>
    /// GoldOf returns this for land 2 only; any other number, 0 included, gets Gold.
    /// </summary>
    public Sprite GoldWm2 => Art.GoldLand2;
    public Sprite Gem => Art.Gem;
    /// <summary>
    /// The 1 marks a different picture, not an amount or an index: this is a pair of gems, as Key1
    /// is the silver key.
    /// </summary>
    public Sprite Gem1 => Art.Icons.GemPair;
    public Sprite GemHalo => Art.Icons.GemHalo;
    public Sprite Energy => Art.Energy;
    public Sprite EnergyInfi => Art.Icons.EnergyInfinite;
    public Sprite EnergyHalo => Art.Icons.EnergyHalo;
    public Sprite Spin => Art.Ticket;
    public Sprite Key => Art.Key;
    public Sprite Key1 => Art.Icons.KeySilver;
    public Sprite RemoveAds => Art.Icons.RemoveAds;
    public Sprite ChestClose => Art.Icons.ChestClosed;
    public Sprite ChestOpen => Art.Icons.ChestOpen;
    /// <summary>
    /// The numbers match the Booster names in REWARDTYPE but not their values, which are 2 higher:
    /// Booster3 has the value 5.
    /// </summary>
    public Sprite Booster1 => Art.Boosters.NoBurn;
    public Sprite Booster2 => Art.Boosters.DoubleGold;
    public Sprite Booster3 => Art.Boosters.InstantCook;
    public Sprite Booster4 => Art.Boosters.AutoServe;
    public Sprite Booster5 => Art.Boosters.Customers;
    public Sprite Booster6 => Art.Boosters.Time;
    public Sprite Booster7 => Art.Boosters.CottonCandy;
    public Sprite Booster8 => Art.Boosters.Pudding;

    // Missions, by the fields of a mission row; several digits stand for side missions that hold together.
    public Sprite mission1 => Art.Missions.Customers;
    public Sprite mission2 => Art.Missions.Gold;
    /// <summary>
    /// GoldOf covers the coin only, so a caller showing a gold mission chooses between this and
    /// mission2 itself.
    /// </summary>
    public Sprite mission2Wm2 => Art.Missions.GoldLand2;
    public Sprite mission3 => Art.Missions.Time;
    public Sprite mission4 => Art.Missions.NoBurn;
    public Sprite mission5 => Art.Missions.Likes;
    public Sprite mission6 => Art.Missions.NoLost;
    public Sprite mission7 => Art.Missions.NoTrash;
    public Sprite mission8 => Art.Missions.Plates;
    /// <summary>
    /// Read the digits one by one: 46 is mission4 (NoBurn) together with mission6 (NoLost). The
    /// digits are in rising order, and 46, 47, 67 and 467 cover every combination of two or more of
    /// the three.
    /// </summary>
    public Sprite mission46 => Art.Missions.NoBurnLost;
    public Sprite mission47 => Art.Missions.NoBurnTrash;
    public Sprite mission67 => Art.Missions.NoLostTrash;
    public Sprite mission467 => Art.Missions.NoBurnLostTrash;

    // Level nodes. "HW" is Halloween and "Noel" is Christmas.
    public Sprite LevelLock => "map/path#node-locked";
    /// <summary>
    /// The compiler checks only that this is a text, so a renamed picture must be changed here by
    /// hand.
    /// </summary>
    public Sprite LevelPassed => "map/path#node-passed";
    public Sprite LevelCurrent => "map/path#node-current";
    public Sprite LevelLockHW => "map/path#halloween-locked";
    public Sprite LevelPassedHW => "map/path#halloween-passed";
    public Sprite LevelCurrentHW => "map/path#halloween-current";
    public Sprite LevelLockHWBig => "map/path#halloween-locked-big";
    public Sprite LevelPassedHWBig => "map/path#halloween-passed-big";
    public Sprite LevelCurrentHWBig => "map/path#halloween-current-big";
    /// <summary>
    /// Unlike Halloween, this group has a locked picture in the big size only.
    /// </summary>
    public Sprite LevelPassedNoel => "map/path#christmas-passed";
    public Sprite LevelCurrentNoel => "map/path#christmas-current";
    public Sprite LevelLockNoelBig => "map/path#christmas-locked-big";
    public Sprite LevelPassedNoelBig => "map/path#christmas-passed-big";
    public Sprite LevelCurrentNoelBig => "map/path#christmas-current-big";

    // Signs.
    public Sprite Tick => Art.Icons.Tick;
    public Sprite X => Art.Icons.Cross;
    public Sprite TimeBaseGreen => Art.Icons.TimerGreen;
    public Sprite TimeBaseYellow => Art.Icons.TimerYellow;
    public Sprite TimeBaseRed => Art.Icons.TimerRed;
    public Sprite TimeBaseRed1 => Art.Icons.TimerAlarm;
    /// <summary>
    /// Combo pictures run from 3 to 5, so a caller has to handle other counts itself.
    /// </summary>
    public Sprite NumberCombo3 => Art.Icons.Combo3;
    public Sprite NumberCombo4 => Art.Icons.Combo4;
    public Sprite NumberCombo5 => Art.Icons.Combo5;
    public Sprite MenuSetting => Art.Glyphs.Menu;
    public Sprite ArrowSetting => Art.Glyphs.ArrowLeft;
    public Sprite IconKitchen => Art.Icons.Kitchen;
    public Sprite IconReinDeer => Art.Icons.Reindeer;

    /// <summary>The pictures of the gem packs, smallest first.</summary>
    public IReadOnlyList<Sprite> ShopGems => Art.Icons.GemPiles;

    /// <summary>Stars that fly apart whenever a copy is switched on.</summary>
    public Template<ParticleEmitter> StarBurst2d { get; } = () => Kit.StarBurst();

    /// <summary>The gold of a land, which counts from 1.</summary>
    public Sprite GoldOf(int land) => land == 2 ? GoldWm2 : Gold;
}
