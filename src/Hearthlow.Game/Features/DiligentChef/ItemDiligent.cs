namespace PanneryGame.UI;

/// <summary>One step of the diligent-chef ladder: its number, its reward, and whether it is claimed or within reach.</summary>
public sealed class ItemDiligent : Component
{
    private const int Locked = 0, Reachable = 1, Claimed = 2;

    private readonly Label txtLevel = Kit.Number(size: 30);
    private readonly Label txtAmount = Kit.Number(size: 30);
    private readonly Picture imgIcon = Kit.Icon(null, 58);
    private readonly Picture imgField = Kit.Picture(DiligentArt.Rows[Locked]);
    private readonly Picture complete = Kit.Icon(DiligentArt.Done, 58);

    /// <summary>Which of the three looks the row has.</summary>
    public int Field { get; private set; }

    public bool IsClaimed => complete.Node.Active;

    /// <summary>Shows a step against the week; <paramref name="temp"/> is what the count has left after the rows above.</summary>
    public void LoadData(DiligentItem item, EventData data, ref int temp)
    {
        txtLevel.Text = $"{item.level}";
        txtAmount.Text = $"x{item.amount}";
        imgIcon.Sprite = DiligentArt.Reward(item.reward_type);
        complete.Hide();
        if (data.checkList >= item.level)
        {
            SetField(Claimed);
            complete.Show();
            return;
        }

        int? need = data.type switch
        {
            EventData.Plates => item.plate,
            EventData.Customers => item.customer,
            EventData.Likes => item.like,
            _ => null,
        };
        if (need is not { } cost)
        {
            return;
        }

        if (temp >= cost)
        {
            temp -= cost;
            SetField(Reachable);
        }
        else
        {
            SetField(Locked);
        }
    }

    protected override void Build() => this.Sized(420, 76).With(
        imgField.Sized(416, 74),
        Kit.Picture(DiligentArt.Step).Sized(64, 64).At(-160, 0).With(txtLevel.FitIn(44, 36).At(0, 1)),
        imgIcon.At(-20, 0),
        txtAmount.FitIn(110, 40).At(72, 0),
        complete.At(164, 0));

    private void SetField(int field)
    {
        Field = field;
        imgField.Sprite = DiligentArt.Rows[field];
    }
}
