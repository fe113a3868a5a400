namespace PanneryGame.Gameplay2;

/// <summary>
/// A cookie machine that no kitchen stands up: the bakery's churn, timed by the pizzeria's second item.
/// </summary>
public sealed class GrillMachineCookiesHW() : GrillMachine4Caramen(Restaurant.Pizzeria.Item(MaterialID.MayKem4));
