/*
 * Names the shared pictures once, so that views refer to a checked C# name instead of a string.
 * Each field turns a string into a Sprite through an implicit conversion; the part before the # is
 * shared by a whole sheet, and the part after it picks one picture. The compiler cannot check
 * these strings, so renaming a picture means changing its string here too. The nested classes
 * group pictures by use, not by sheet: Icons, Boosters, Missions and Glyphs all draw on ui/icons.
 * Each nested class initialises its fields separately from the others.
 */
namespace PanneryGame;

/// <summary>The pictures that the whole interface shares. Coloured sets are under <see cref="Hue"/>.</summary>
public static class Art
{
    /// <summary>
    /// The conversion to Sprite rules out const, so these fields cannot serve as case labels,
    /// attribute arguments or default parameter values.
    /// </summary>
    public static readonly Sprite Gold = "ui/icons#gold";
    /// <summary>
    /// The digit joins the word before it here, while Combo3 maps to combo-3. A picture's name
    /// therefore cannot be worked out from its field's name by one rule.
    /// </summary>
    public static readonly Sprite GoldLand2 = "ui/icons#gold-land2";
    public static readonly Sprite Gem = "ui/icons#gem";
    public static readonly Sprite Energy = "ui/icons#energy";
    public static readonly Sprite Ticket = "ui/icons#ticket";
    public static readonly Sprite Key = "ui/icons#key";
    public static readonly Sprite Star = "ui/icons#star";

    /// <summary>Things, in full colour.</summary>
    public static class Icons
    {
        public static readonly Sprite GoldMini = "ui/icons#gold-mini";
        public static readonly Sprite GemPair = "ui/icons#gem-pair";
        public static readonly Sprite GemHalo = "ui/icons#gem-halo";
        public static readonly Sprite EnergyInfinite = "ui/icons#energy-infinite";
        public static readonly Sprite EnergyHalo = "ui/icons#energy-halo";
        public static readonly Sprite KeySilver = "ui/icons#key-silver";
        public static readonly Sprite RemoveAds = "ui/icons#remove-ads";
        /// <summary>
        /// Not the same picture as Boosters.CottonCandy, which is booster-cotton-candy; Pudding
        /// below differs from its namesake in the same way.
        /// </summary>
        public static readonly Sprite CottonCandy = "ui/icons#cotton-candy";
        public static readonly Sprite Pudding = "ui/icons#pudding";
        public static readonly Sprite Tick = "ui/icons#tick";
        public static readonly Sprite Cross = "ui/icons#cross";
        public static readonly Sprite TimerGreen = "ui/icons#timer-green";
        public static readonly Sprite TimerYellow = "ui/icons#timer-yellow";
        public static readonly Sprite TimerRed = "ui/icons#timer-red";
        public static readonly Sprite TimerAlarm = "ui/icons#timer-alarm";
        public static readonly Sprite ChestClosed = "ui/icons#chest-closed";
        public static readonly Sprite ChestOpen = "ui/icons#chest-open";
        /// <summary>
        /// Only 3, 4 and 5 have a picture, so code that picks one by the length of a combo must
        /// decide what to do with other lengths.
        /// </summary>
        public static readonly Sprite Combo3 = "ui/icons#combo-3";
        public static readonly Sprite Combo4 = "ui/icons#combo-4";
        public static readonly Sprite Combo5 = "ui/icons#combo-5";
        /// <summary>
        /// The filled counterpart is Art.Star, one level up, so a row of stars takes its pictures
        /// from both classes.
        /// </summary>
        public static readonly Sprite StarEmpty = "ui/icons#star-empty";
        public static readonly Sprite Heart = "ui/icons#heart";
        public static readonly Sprite Like = "ui/icons#like";
        public static readonly Sprite Lock = "ui/icons#lock";
        public static readonly Sprite Video = "ui/icons#video";
        public static readonly Sprite Clock = "ui/icons#clock";
        public static readonly Sprite Customer = "ui/icons#customer";
        public static readonly Sprite Dish = "ui/icons#dish";
        public static readonly Sprite Flame = "ui/icons#flame";
        public static readonly Sprite Trash = "ui/icons#trash";
        public static readonly Sprite Kitchen = "ui/icons#kitchen";
        /// <summary>
        /// The gifts are separate fields with no array, so their order here carries no meaning,
        /// unlike that of Boosters.
        /// </summary>
        public static readonly Sprite GiftRed = "ui/icons#gift-red";
        public static readonly Sprite GiftBlue = "ui/icons#gift-blue";
        public static readonly Sprite GiftPurple = "ui/icons#gift-purple";
        public static readonly Sprite GiftGreen = "ui/icons#gift-green";
        public static readonly Sprite GiftGold = "ui/icons#gift-gold";
        public static readonly Sprite Pumpkin = "ui/icons#pumpkin";
        public static readonly Sprite Reindeer = "ui/icons#reindeer";
        public static readonly Sprite Trophy = "ui/icons#trophy";
        public static readonly Sprite SaleBurst = "ui/icons#sale-burst";
        public static readonly Sprite Hand = "ui/icons#hand";
        public static readonly Sprite UpgradeArrow = "ui/icons#upgrade-arrow";

        /// <summary>Six heaps of gems, from a pair to a chestful.</summary>
        public static readonly Sprite[] GemPiles = [.. Enumerable.Range(0, 6).Select(size => $"ui/icons#gems-{size}")];
    }

    /// <summary>The eight boosters, in the order of their numbers.</summary>
    public static class Boosters
    {
        /// <summary>
        /// The booster- prefix keeps these apart from other pictures on the same sheet, such as
        /// mission-customers and mission-time.
        /// </summary>
        public static readonly Sprite NoBurn = "ui/icons#booster-no-burn";
        public static readonly Sprite DoubleGold = "ui/icons#booster-double-gold";
        public static readonly Sprite InstantCook = "ui/icons#booster-instant-cook";
        public static readonly Sprite AutoServe = "ui/icons#booster-auto-serve";
        public static readonly Sprite Customers = "ui/icons#booster-customers";
        public static readonly Sprite Time = "ui/icons#booster-time";
        public static readonly Sprite CottonCandy = "ui/icons#booster-cotton-candy";
        public static readonly Sprite Pudding = "ui/icons#booster-pudding";

        /// <summary>
        /// Has to stay below the fields it lists: static fields are initialised in the order they
        /// are written, so placed above them it would collect unset values. The position is the
        /// index, so All[0] is NoBurn, All[5] is Time and All[7] is Pudding; reordering changes
        /// which picture an index gives. readonly protects the reference and not the elements, so
        /// callers share one array and must not write to it.
        /// </summary>
        public static readonly Sprite[] All =
            [NoBurn, DoubleGold, InstantCook, AutoServe, Customers, Time, CottonCandy, Pudding];
    }

    /// <summary>A level's limits, targets and side missions.</summary>
    public static class Missions
    {
        public static readonly Sprite Customers = "ui/icons#mission-customers";
        /// <summary>
        /// Inside this class the plain names Gold and GoldLand2 mean these mission pictures and
        /// hide the ones in Art, which then need the Art. prefix.
        /// </summary>
        public static readonly Sprite Gold = "ui/icons#mission-gold";
        public static readonly Sprite GoldLand2 = "ui/icons#mission-gold-land2";
        public static readonly Sprite Time = "ui/icons#mission-time";
        public static readonly Sprite Likes = "ui/icons#mission-likes";
        public static readonly Sprite Plates = "ui/icons#mission-plates";
        /// <summary>
        /// These seven cover each combination of burn, lost and trash: three single rules, three
        /// pairs and one of all three. A fourth rule would raise the count from 7 to 15.
        /// </summary>
        public static readonly Sprite NoBurn = "ui/icons#mission-no-burn";
        public static readonly Sprite NoLost = "ui/icons#mission-no-lost";
        public static readonly Sprite NoTrash = "ui/icons#mission-no-trash";
        /// <summary>
        /// One "No" covers all the words after it, and the words keep the order burn, lost, trash,
        /// in the field and in the string alike.
        /// </summary>
        public static readonly Sprite NoBurnLost = "ui/icons#mission-no-burn-lost";
        public static readonly Sprite NoBurnTrash = "ui/icons#mission-no-burn-trash";
        public static readonly Sprite NoLostTrash = "ui/icons#mission-no-lost-trash";
        public static readonly Sprite NoBurnLostTrash = "ui/icons#mission-no-burn-lost-trash";
    }

    /// <summary>White signs for the faces of buttons.</summary>
    public static class Glyphs
    {
        /// <summary>
        /// Glyphs have no prefix of their own, so on the sheet they share one set of names with
        /// Icons. A new glyph needs a name that no icon has taken.
        /// </summary>
        public static readonly Sprite Play = "ui/icons#play";
        public static readonly Sprite Pause = "ui/icons#pause";
        public static readonly Sprite Home = "ui/icons#home";
        public static readonly Sprite Retry = "ui/icons#retry";
        public static readonly Sprite Gear = "ui/icons#gear";
        /// <summary>
        /// On and off are two pictures, here and for Music, so a button has to swap its sprite when
        /// the setting changes.
        /// </summary>
        public static readonly Sprite Sound = "ui/icons#sound";
        public static readonly Sprite SoundOff = "ui/icons#sound-off";
        public static readonly Sprite Music = "ui/icons#music";
        public static readonly Sprite MusicOff = "ui/icons#music-off";
        public static readonly Sprite Plus = "ui/icons#plus";
        public static readonly Sprite Minus = "ui/icons#minus";
        public static readonly Sprite ArrowLeft = "ui/icons#arrow-left";
        public static readonly Sprite ArrowRight = "ui/icons#arrow-right";
        public static readonly Sprite ArrowUp = "ui/icons#arrow-up";
        public static readonly Sprite ArrowDown = "ui/icons#arrow-down";
        public static readonly Sprite Info = "ui/icons#info";
        public static readonly Sprite Question = "ui/icons#question";
        public static readonly Sprite Check = "ui/icons#check";
        public static readonly Sprite Menu = "ui/icons#menu";
        public static readonly Sprite Globe = "ui/icons#globe";
        public static readonly Sprite Mail = "ui/icons#mail";
        public static readonly Sprite Cart = "ui/icons#cart";
        public static readonly Sprite Friends = "ui/icons#friends";
    }

    /// <summary>Frames and plates; nearly all stretch to any size.</summary>
    public static class Panels
    {
        /// <summary>
        /// The plain frame and its two seasonal variants are separate fields; the choice between
        /// them is left to the caller.
        /// </summary>
        public static readonly Sprite Dialog = "ui/panels#dialog";
        public static readonly Sprite DialogHalloween = "ui/panels#dialog-halloween";
        public static readonly Sprite DialogChristmas = "ui/panels#dialog-christmas";
        public static readonly Sprite Well = "ui/panels#well";
        public static readonly Sprite WellDark = "ui/panels#well-dark";
        public static readonly Sprite Card = "ui/panels#card";
        public static readonly Sprite Bubble = "ui/panels#bubble";
        /// <summary>
        /// Separate from Bubble, so whoever builds a speech bubble has to add and place the tail as
        /// well.
        /// </summary>
        public static readonly Sprite BubbleTail = "ui/panels#bubble-tail";
        public static readonly Sprite Pill = "ui/panels#pill";
        public static readonly Sprite PillDark = "ui/panels#pill-dark";
        public static readonly Sprite PillWhite = "ui/panels#pill-white";
        public static readonly Sprite Rounded = "ui/panels#rounded";
        public static readonly Sprite TabOn = "ui/panels#tab-on";
        public static readonly Sprite TabOff = "ui/panels#tab-off";
        public static readonly Sprite Track = "ui/panels#track";
        public static readonly Sprite Field = "ui/panels#field";
        public static readonly Sprite Divider = "ui/panels#divider";
        public static readonly Sprite Awning = "ui/panels#awning";
        public static readonly Sprite ChristmasGarland = "ui/panels#christmas-garland";
        public static readonly Sprite ChristmasHolly = "ui/panels#christmas-holly";
    }

    /// <summary>Controls that come in one colour only.</summary>
    public static class Controls
    {
        /// <summary>
        /// These come from ui/buttons, and none of the names contains a colour.
        /// </summary>
        public static readonly Sprite Close = "ui/buttons#close";
        public static readonly Sprite ToggleOn = "ui/buttons#toggle-on";
        public static readonly Sprite ToggleOff = "ui/buttons#toggle-off";
        /// <summary>
        /// The off state comes first here but second for the toggle above, so pick by name and not
        /// by position.
        /// </summary>
        public static readonly Sprite BoxOff = "ui/buttons#box-off";
        public static readonly Sprite BoxOn = "ui/buttons#box-on";
        public static readonly Sprite RedDot = "ui/buttons#red-dot";
        public static readonly Sprite Badge = "ui/buttons#badge";
    }

    /// <summary>Light and particles; the white ones are meant to be tinted.</summary>
    public static class Effects
    {
        public static readonly Sprite Glow = "ui/effects#glow";
        public static readonly Sprite Sparkle = "ui/effects#sparkle";
        public static readonly Sprite Rays = "ui/effects#rays";
        public static readonly Sprite Ring = "ui/effects#ring";
        public static readonly Sprite Dot = "ui/effects#dot";
        /// <summary>
        /// Shares its name with Art.Star but comes from ui/effects. Inside this class, plain Star
        /// means this one.
        /// </summary>
        public static readonly Sprite Star = "ui/effects#star";
        public static readonly Sprite Confetti = "ui/effects#confetti";
        public static readonly Sprite Streamer = "ui/effects#streamer";
        public static readonly Sprite Smoke = "ui/effects#smoke";
        public static readonly Sprite Shadow = "ui/effects#shadow";
        public static readonly Sprite Shine = "ui/effects#shine";
        public static readonly Sprite Snowflake = "ui/effects#snowflake";
        public static readonly Sprite Spinner = "ui/effects#spinner";
        /// <summary>
        /// The dial and its fill are two pictures, so a view that shows progress needs both.
        /// </summary>
        public static readonly Sprite Dial = "ui/effects#dial";
        public static readonly Sprite DialFill = "ui/effects#dial-fill";
        public static readonly Sprite Vignette = "ui/effects#vignette";
    }

    /// <summary>The mascot, from the waist up.</summary>
    public static class Chef
    {
        /// <summary>
        /// Each pose is a whole picture on the ui/chef sheet, so a change of mood is a change of
        /// sprite.
        /// </summary>
        public static readonly Sprite Happy = "ui/chef#happy";
        public static readonly Sprite Pointing = "ui/chef#pointing";
        public static readonly Sprite Sad = "ui/chef#sad";
        public static readonly Sprite Cheering = "ui/chef#cheering";
        public static readonly Sprite Portrait = "ui/chef#portrait";
    }
}
