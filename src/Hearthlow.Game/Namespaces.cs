// Dialogs and screens.
namespace PanneryGame.UI { }

// The level controller and its customers.
namespace PanneryGame.Gameplay { }

// Kitchen stations, dishes and their delivery.
namespace PanneryGame.Gameplay2 { }
