/*
 * Gives the slot machine and its dialogs their sprites by name. Each string converts to a Sprite
 * and holds a path before the # and a picture's name after it. ItemSpin.Icon gets its picture
 * through Symbol, which takes gold, gem and ticket from Kit and Art and the other symbols from the
 * slot's own pictures.
 */
using static PanneryGame.UI.ScreenSpin;

namespace PanneryGame.UI;

/// <summary>The pictures of the slot machine and its dialogs.</summary>
public static class SlotArt
{
    public static readonly Sprite Fair = "features/slot-fair#backdrop";
    public static readonly Sprite Cabinet = "features/slot-machine#cabinet";
    public static readonly Sprite Glass = "features/slot-machine#glass";
    public static readonly Sprite WinLine = "features/slot-machine#win-line";
    public static readonly Sprite Bulb = "features/slot-machine#bulb";
    public static readonly Sprite BulbLit = "features/slot-machine#bulb-lit";
    public static readonly Sprite LeverRod = "features/slot-machine#lever-rod";
    public static readonly Sprite LeverBall = "features/slot-machine#lever-ball";
    public static readonly Sprite Socket = "features/slot-machine#socket";
    public static readonly Sprite Cap = "features/slot-machine#cap";
    public static readonly Sprite Collar = "features/slot-machine#collar";
    public static readonly Sprite Auto = "features/slot-machine#auto";
    public static readonly Sprite Dial = "features/slot-machine#dial";
    public static readonly Sprite Board = "features/slot-machine#board";
    public static readonly Sprite Blur = "features/slot-symbols#blur";
    /// <summary>
    /// The few tickets mark the video offer, the many tickets the sale.
    /// </summary>
    public static readonly Sprite FewTickets = "features/slot-symbols#tickets-few";
    public static readonly Sprite ManyTickets = "features/slot-symbols#tickets-many";
    public static readonly Sprite MenuIcon = "features/slot-symbols#menu";

    /// <summary>
    /// The last arm serves TICKET and also a value with no arm of its own, so a symbol added to the
    /// enum shows a ticket, without an error, until it gets an arm here.
    /// </summary>
    public static Sprite Symbol(TYPE_ITEM_SPIN type) => type switch
    {
        TYPE_ITEM_SPIN.GOLD => Kit.LandGold,
        TYPE_ITEM_SPIN.BAG_GOLD => "features/slot-symbols#gold-bag",
        TYPE_ITEM_SPIN.GEM => Art.Gem,
        TYPE_ITEM_SPIN.BAG_GEM => "features/slot-symbols#gem-bag",
        TYPE_ITEM_SPIN.BOOTERS => "features/slot-symbols#booster",
        TYPE_ITEM_SPIN.PIGGY => "features/slot-symbols#piggy",
        _ => Art.Ticket,
    };
}
