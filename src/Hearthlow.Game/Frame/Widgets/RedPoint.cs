namespace PanneryGame;

/// <summary>Shows a dot while the diligent chef's weekly target is reached. Other kinds stay as they are.</summary>
public sealed class RedPoint(RedPointType redPointType, Graphic imgRedPoint) : Component
{
    private ManagerDataGame? hub;

    public void ShowRedPoint(RedPointType changed)
    {
        if (changed == redPointType && changed == RedPointType.diligent)
        {
            imgRedPoint.Enabled = ManagerDataGame.Instance.CheckNotifyDiligent();
        }
    }

    protected override void OnEnable()
    {
        hub = ManagerDataGame.Instance;
        hub.actRedPoint += ShowRedPoint;
        ShowRedPoint(redPointType);
    }

    protected override void OnDisable() => hub?.actRedPoint -= ShowRedPoint;
}
