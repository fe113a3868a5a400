/*
 * Keeps the string keys of these pictures in one place, each converted to a Sprite when the class
 * is initialised and shared from then on. The keys draw on two sheets, win and setbacks, with the
 * picture's own name after the #. A renamed picture has to be changed here as well, because the
 * compiler does not check the text.
 */
namespace PanneryGame;

/// <summary>The pictures of the dialogs that end or interrupt a level.</summary>
public static class OutcomeArt
{
    public static readonly Sprite Star = "outcome/win#star";
    public static readonly Sprite StarSocket = "outcome/win#star-socket";
    public static readonly Sprite GoldHeap = "outcome/win#gold-heap";
    public static readonly Sprite GoldHeapLand2 = "outcome/win#gold-heap-land2";
    public static readonly Sprite Bunting = "outcome/win#bunting";
    public static readonly Sprite Sign = "outcome/win#sign";
    public static readonly Sprite PiggyBank = "outcome/win#piggy-bank";
    public static readonly Sprite Cake = "outcome/win#cake";
    public static readonly Sprite ClockShort = "outcome/setbacks#clock-short";
    public static readonly Sprite ClockLong = "outcome/setbacks#clock-long";
    public static readonly Sprite RainCloud = "outcome/setbacks#rain-cloud";
    public static readonly Sprite Raindrop = "outcome/setbacks#raindrop";
    public static readonly Sprite BurntPan = "outcome/setbacks#burnt-pan";
    public static readonly Sprite FullBin = "outcome/setbacks#full-bin";
    public static readonly Sprite SecondChance = "outcome/setbacks#second-chance";
    public static readonly Sprite Tea = "outcome/setbacks#tea";
}
