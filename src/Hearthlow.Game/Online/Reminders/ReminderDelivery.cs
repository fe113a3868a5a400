namespace PanneryGame;

/// <summary>Hands the reminders that fall due to the desktop, in every scene, for as long as the game runs.</summary>
public sealed class ReminderDelivery : Component
{
    private const float Interval = 5;

    private static ReminderDelivery? instance;

    private float sinceDelivery;

    protected override void OnCreate() => Persistent.Claim(this, ref instance);

    protected override void OnUpdate()
    {
        sinceDelivery += GameTime.RealDelta;
        if (sinceDelivery >= Interval)
        {
            sinceDelivery = 0;
            GameServices.Reminders.Deliver(WallClock.Now);
        }
    }
}
