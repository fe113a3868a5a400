namespace PanneryGame.UI;

/// <summary>The lessons of the slot machine, which finds them anywhere in its scene.</summary>
public interface ISlotMachineTutorial
{
    /// <summary>The first lesson runs, from the menu's button to the first big prize.</summary>
    bool isTutSpin { get; }

    /// <summary>The lesson about holding the spin button runs.</summary>
    bool IsHoldSpin { get; }

    /// <summary>Whether a panel of one of these lessons shows.</summary>
    bool TutSpinOpening();

    IEnumerator<Wait> ShowTutClickButtonSpin(HitArea btnSpin);

    IEnumerator<Wait> ShowTutHoldSpin(HitArea btnSpin);

    IEnumerator<Wait> ShowTutBetSpin(HitArea objBet);

    /// <summary>A big prize has been shown.</summary>
    void ShowTutRewardSpin();

    void TutHoldSpinDone(HitArea btnSpin);
}
