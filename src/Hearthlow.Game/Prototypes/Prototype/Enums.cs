namespace PanneryGame.Prototypes;

/// <summary>The upgradable parts of the UI prototype; each value indexes the upgrade models and the levels.</summary>
public enum TYPE_UPGRADE
{
    BEEF = 0,
    BUGGER = 1,
    DRINKS = 2,
    BLENDER = 3,
    OVEN = 4,
    VEGETABLES = 5,
    TOMATO = 6,
    CHILI = 7,
    SPAGHETTI = 8,
    TABLE = 9,
}

/// <summary>The dish ids of the UI prototype's orders.</summary>
public enum BUGGER_LIST
{
    NONE = 0,
    BEEF = 1,
    BEEF_SPAGHETTI = 2,
    BEEF_VEGETABLE = 3,
    BEEF_VEGETABLE_SPAGHETTI = 4,
    BEEF_TOMATO = 5,
    BEEF_CHILI = 6,
    BEEF_TOMATO_CHILI = 7,
    BUGGER = 8,
    BUGGER_BEEF = 9,
    BUGGER_BEEF_VEGETABLE = 10,
    BUGGER_BEEF_SPAGHETTI = 11,
    BUGGER_BEEF_VEGETABLE_SPAGHETTI = 12,
    BUGGER_BEEF_TOMATO = 13,
    BUGGER_BEEF_CHILI = 14,
    BUGGER_BEEF_TOMATO_CHILI = 15,
    DRINK = 16,
}

/// <summary>A patty's state in the UI prototype: SONG raw, CHIN cooked, CHAY burnt.</summary>
public enum STATUS_FOOD
{
    SONG = 0,
    CHIN = 1,
    CHAY = 2,
}
