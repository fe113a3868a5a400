namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    private const int PaymentSteps = 10;
    private const float PaymentStepSeconds = 0.02f;

    private readonly List<Payment> runningPayments = [];

    public void AddCoinWithEffect(int amount) => Run(AddEffect(amount, isCoin: true));

    public void SubCoinWithEffect(int amount) => Run(SubEffect(amount, isCoin: true));

    public void AddGemWithEffect(int amount) => Run(AddEffect(amount, isCoin: false));

    public void SubGemWithEffect(int amount) => Run(SubEffect(amount, isCoin: false));

    /// <summary>Adds gold or gems in ten quick steps, so that the displays count along, and then saves.</summary>
    public IEnumerator<Wait> AddEffect(int amount, bool isCoin)
    {
        var payment = new Payment(isCoin) { Outstanding = amount };
        runningPayments.Add(payment);

        // The save has the whole amount from the first frame, with whatever it paid for; only the display counts.
        SavePlayerData();
        for (var step = 0; step < PaymentSteps && runningPayments.Contains(payment); step++)
        {
            Pay(payment, amount / PaymentSteps);
            yield return Wait.Seconds(PaymentStepSeconds);
        }

        if (runningPayments.Contains(payment))
        {
            Settle(payment);
        }
    }

    /// <summary>Takes gold or gems in ten quick steps, and then saves.</summary>
    public IEnumerator<Wait> SubEffect(int amount, bool isCoin) => AddEffect(-amount, isCoin);

    /// <summary>Finishes every stepped payment now: the game may never get the time to count them out.</summary>
    private void SettlePayments()
    {
        while (runningPayments.Count > 0)
        {
            Settle(runningPayments[0]);
        }
    }

    /// <summary>
    /// Stores the player record as it will be once the running payments are counted out, so that a kill in between
    /// never parts a price from what it bought, nor a reward from its claim.
    /// </summary>
    private void StoreWithPaymentsSettled(Action store)
    {
        // Moves the fields themselves, and puts them back as they were: the displays must not see the balance jump.
        PlayerDataSave player = PlayerData;
        var counted = (player.gem, player.coin, player.coin1);
        foreach (var payment in runningPayments)
        {
            switch (payment.IsCoin ? player.Land : 0)
            {
                case 0: Tally.Add(ref player.gem, payment.Outstanding); break;
                case 1: Tally.Add(ref player.coin, payment.Outstanding); break;
                case 2: Tally.Add(ref player.coin1, payment.Outstanding); break;
            }
        }

        try
        {
            store();
        }
        finally
        {
            (player.gem, player.coin, player.coin1) = counted;
        }
    }

    private void Settle(Payment payment)
    {
        runningPayments.Remove(payment);
        if (payment.Outstanding != 0)
        {
            Pay(payment, payment.Outstanding);
        }

        SavePlayerData();
    }

    private void Pay(Payment payment, int amount)
    {
        payment.Outstanding -= amount;
        ChangeBalance(amount, payment.IsCoin);
    }

    private sealed class Payment(bool isCoin)
    {
        public bool IsCoin => isCoin;

        public int Outstanding { get; set; }
    }
}
