/*
 * Takes a customer's dishes and turns them into gold and counters. GetItem accepts a dish only if
 * Wants finds an icon for it, then starts a RunEffect routine of its own, so several dishes can be
 * in flight together. On landing, HandleCombo must set the amount before ScoreDish and ScoreLike
 * pay it through ComletedFunc; gold missions pay later, in PayAndFinish. itemCount rises on
 * acceptance and itemCountLater on landing, and the patience clock reads both. Completed then ends
 * the serving, and orderDone sends the customer walking out.
 */
using TypeAchievement = PanneryGame.ManagerDataGame.TypeAchievement;

namespace PanneryGame.Gameplay;

// Taking dishes, and what they earn: combos, gold, likes, plates and the counters of missions and events.
public sealed partial class Customer
{
    /// <summary>
    /// RunEffect waits just as long as the dish flies, so that nothing is scored before it lands.
    /// </summary>
    private const float FlightTime = 0.4f;
    /// <summary>
    /// Must stay shorter than the Happy animation, because RunEffect waits for the rest of that
    /// animation after paying.
    /// </summary>
    private const float PaymentDelay = 0.7f;

    /// <summary>The share of its patience that a customer regains with each dish but the last.</summary>
    private const float PatiencePerDish = 0.2f;

    /// <summary>
    /// ComboGold goes with steps 3 and 4, FullComboGold with step 5.
    /// </summary>
    private const int ComboGold = 5, FullComboGold = 10;
    private const int MostPiggyCombos = 4;

    // Indexes of the daily missions' counters.
    private const int DailyCustomers = 0, DailyCombos = 1, DailyDishes = 4;

    /// <summary>The dishes accepted so far.</summary>
    private int itemCount;

    /// <summary>The dishes that have also landed.</summary>
    private int itemCountLater;

    /// <summary>The gold that the customer will pay.</summary>
    private int curCostCustormer;

    /// <summary>The bonus of the last combo made with this customer, which its later dishes earn again.</summary>
    private int goldCombo;

    /// <summary>Every dish has landed.</summary>
    public bool isOrderSuccess { get; private set; }

    /// <summary>The dishes that the customer still waits for.</summary>
    public IEnumerable<int> MissingDishes =>
        completedItemImage.SelectMany(icons => Enumerable.Repeat(icons.Key, icons.Value.Count));

    private static GameplayUI Display => GameplayUI.Instance;

    private static QuestEffectManager Effects => QuestEffectManager.Instance;

    private static AudioManager Sounds => AudioManager.Instance;

    /// <summary>
    /// A stack stays in the dictionary after its last icon is popped, so the count is checked as
    /// well as the key. Icons are popped on acceptance, so a dish still in flight is no longer
    /// wanted.
    /// </summary>
    public bool Wants(int id) => !Completed && completedItemImage.GetValueOrDefault(id) is { Count: > 0 };

    /// <summary>Takes a dish from a station if it is missing from the order.</summary>
    public bool GetItem(int id, Vector2 from, int cost, INodeHolder obj)
    {
        // A refused dish leaves the order, the counters and the saved data untouched.
        if (!GetItem(id, from, cost))
        {
            return false;
        }

        Sounds.Sfx_Pannery.Play();
        if (IsDiligentWeekOf(EventData.Plates))
        {
            Display.txtAmountDiligent.Count(++gameplay.plateCountEvent);
        }

        Tally.Add(ref Hub.PlayerData.missiondaily[DailyDishes]);
        if (Display.txtNumPumpkin is { } pumpkins && gameplay.Level >= Hub.PlayerData.curLevelHalloweenNoReset)
        {
            pumpkins.Count(++gameplay.plateCountHW);
        }

        // Saved once, after the counters above have risen.
        Hub.SavePlayerData();
        return true;
    }

    /// <summary>Takes a dish if it is missing from the order, without the sound and the counters.</summary>
    public bool GetItem(int id, Vector2 from, int cost)
    {
        if (!Wants(id))
        {
            return false;
        }

        itemCount++;
        // The icon is popped before the flight starts, so two equal dishes offered in quick
        // succession tick off two different icons.
        Run(RunEffect(from, completedItemImage[id].Pop(), cost));
        return true;
    }

    private static bool IsDiligentWeekOf(string counter) =>
        Hub.eventData.type == counter && Prefs.GetInt(Config.EVENT_DILLIGEN_SAVE) == 1;

    /// <summary>Makes the display's target icon pulse.</summary>
    private static void CallBackNull() =>
        Display.Icon258.ScaleTo(1.2f, 0.3f).Eased(Ease.OutBounce).Then(static () => Display.Icon258.ScaleTo(1, 0.15f));

    /// <summary>
    /// One routine runs for each accepted dish. The order is finished by whichever routine brings
    /// itemCountLater up to the size of the order.
    /// </summary>
    private IEnumerator<Wait> RunEffect(Vector2 from, FoodItemUI itemOrder, int cost)
    {
        gameplay.isOrdering = true;
        // Read before the wait and kept, so the later effects start from where the icon stood at
        // acceptance.
        var to = itemOrder.Node.WorldPosition;
        FlyingDish.Send(gameplay.Scene.DishPicture(itemOrder.ID), from, to, FlightTime, above: orderBar.Node);
        orderBar.Tick(itemOrder);
        yield return Wait.Seconds(FlightTime);

        itemCountLater++;
        HandleCombo(cost);
        ScoreDish(to);
        if (itemCountLater < orderData.Count)
        {
            // With 40 seconds of patience, a dish gives back 8: a wait of 30 seconds becomes 22,
            // and one of 5 becomes 0, not less.
            MTime = MathF.Max(MTime - PatiencePerDish * timeCustomer, 0);
            yield break;
        }

        Sounds.Sfx_Drop_Coin.Play();
        isOrderSuccess = true;
        // Judged when the last dish lands, so the flight time counts against the customer.
        if (IsHappy)
        {
            ScoreLike();
        }

        yield return Wait.Seconds(PaymentDelay);
        PayAndFinish();
        // Lets the cheering finish: 1.2 seconds less the 0.7 already waited leaves 0.5. Setting
        // orderDone earlier would cut it short, since OnUpdate then starts the walk out.
        yield return Wait.Seconds(SkeletonPlayer.DurationOf(CharacterSkeleton.Happy) - PaymentDelay);
        orderDone = true;
    }

    /// <summary>
    /// The step is rewarded before the gold is added, so a dish that reaches a new combo already
    /// earns its bonus. For a customer without an earlier combo, dishes landing at steps 2, 3 and 4
    /// add 0, 5 and 5 gold.
    /// </summary>
    private void HandleCombo(int cost)
    {
        if (++gameplay.ComboCount > GameplayUI.ComboSteps)
        {
            Display.ResetCombo();
            gameplay.ComboCount = 1;
        }

        Display.comboFillAmount.FillAmount = 1;
        gameplay.ComboMax = Math.Max(gameplay.ComboMax, gameplay.ComboCount);
        RewardCombo(gameplay.ComboCount);
        gameplay.AddGold(goldCombo, forCombo: true);
        if (mission.WantsGold)
        {
            // Summed over the dishes, because a gold mission pays the whole order at once in
            // PayAndFinish.
            curCostCustormer += cost;
        }
        else if (mission.WantsPlates)
        {
            // Set anew rather than added to, because each plate is paid as it lands and
            // ComletedFunc may have doubled the last amount in place.
            curCostCustormer = GameplayUI.GoldPerPlate;
        }
    }

    /// <summary>
    /// Other steps change nothing, so goldCombo keeps its earlier value.
    /// </summary>
    private void RewardCombo(int step)
    {
        switch (step)
        {
            case 3:
                Celebrate(Art.Icons.Combo3, ComboGold, Sounds.Sfx_Combo3, TypeAchievement.Combo3);
                break;
            case 4:
                Tally.Add(ref Hub.PlayerData.missiondaily[DailyCombos]);
                Celebrate(Art.Icons.Combo4, ComboGold, Sounds.Sfx_Combo4, TypeAchievement.Combo4);
                break;
            case 5:
                Display.txtComboMax.Count(++gameplay.ComboMaxs);
                if (EventsManager.eventPopupCurrent == EVENTPOPUP.PIGGYBANK)
                {
                    // The third full combo gives 3, the fourth and all later ones 4.
                    gameplay.gemPiggyCombo = Math.Min(gameplay.ComboMaxs, MostPiggyCombos);
                }

                Celebrate(Art.Icons.Combo5, FullComboGold, Sounds.Sfx_Combo5, TypeAchievement.Combo5);
                break;
        }

        void Celebrate(Sprite number, int gold, AudioManager.CustomAudio sound, TypeAchievement achievement)
        {
            comboText.HandleTextCombo(number);
            goldCombo = gold;
            sound.Play();
            Hub.SaveDataArchievement(achievement, 1);
        }
    }

    private void ScoreDish(Vector2 place)
    {
        // Pays on landing, not at the end of the order, and relies on HandleCombo having just set
        // the amount for one plate.
        if (mission.WantsPlates)
        {
            Effects.ShowQuestEffect(place, Display.Icon258.Node.WorldPosition, Art.Missions.Plates, CallBackNull);
            ComletedFunc();
        }

        if (Display.txtNumReinDeer is { } reindeer && gameplay.Level >= Hub.PlayerData.curLevelNoelNoReset)
        {
            // It counts as it leaves, since the last customer ends the level before its reindeer lands.
            var earned = ++gameplay.plateCountHW;
            // The callback holds the count as it was for this dish, so a later dish that raises
            // plateCountHW does not change the number shown here.
            Effects.ShowQuestEffectEvent(
                place, Display.buttonNoel.WorldPosition, Art.Icons.Reindeer, () => reindeer.Count(earned));
        }
    }

    /// <summary>
    /// Called only if the customer is still in the first half of its patience when the last dish
    /// lands.
    /// </summary>
    private void ScoreLike()
    {
        if (mission.WantsLikes)
        {
            // The hidden like stays hidden, because RunPatience switches it only while
            // itemCountLater is below the size of the order.
            Effects.ShowQuestEffect(
                likeObject.Hide().WorldPosition, Display.Icon258.Node.WorldPosition, Art.Missions.Likes, CallBackNull);
            curCostCustormer += GameplayUI.GoldPerLike;
            ComletedFunc();
        }

        if (IsDiligentWeekOf(EventData.Likes))
        {
            Display.txtAmountDiligent.Count(++gameplay.likeCountEvent);
        }
    }

    /// <summary>
    /// Closing the bubble also takes the customer off CustomerManager's list. Until Completed is
    /// set the patience clock still runs, but HasEveryDish keeps it from timing the customer out.
    /// </summary>
    private void PayAndFinish()
    {
        DisableOrderBar();
        Effects.SpawnCoin(Till.X, mission.mission2, CallBackNull);
        if (mission.WantsGold)
        {
            ComletedFunc();
        }

        Completed = true;
        gameplay.CustomerCount++;
    }

    /// <summary>Pays the customer's gold, and counts it as served.</summary>
    private void ComletedFunc()
    {
        // After a failure, neither gold nor any counter below changes.
        if (gameplay.isFail)
        {
            return;
        }

        // Doubles the field itself, not a copy: 20 becomes 40 and stays so. Every caller must
        // therefore leave a fresh amount in it before a further payment.
        curCostCustormer *= GameplayUI.IsBoosterOn(BOOSTER.Booster2) ? 2 : 1;
        gameplay.AddGold(curCostCustormer);
        // Gold that comes in after the win is still added, only without the sum shown at the till.
        if (!gameplay.IsWin)
        {
            Earnings.Show(curCostCustormer, Till);
        }

        if (mission.WantsLikes)
        {
            CountLike();
        }

        gameplay.DishCount += mission.WantsPlates ? 1 : 0;
        Tally.Add(ref Hub.PlayerData.missiondaily[DailyCustomers]);
        Hub.SaveDataArchievement(TypeAchievement.OrderCustomer, 1);
        if (IsDiligentWeekOf(EventData.Customers))
        {
            Display.txtAmountDiligent.Count(++gameplay.customerCountEvent);
        }
    }

    private void CountLike()
    {
        gameplay.LikeCount++;
        TypeAchievement? collector = gameplay.Scene.Restaurant switch
        {
            Restaurant.Burger => TypeAchievement.CollectLikeChap1Res1,
            Restaurant.Steakhouse => TypeAchievement.CollectLikeChap1Res2,
            Restaurant.Bakery => TypeAchievement.CollectLikeChap1Res3,
            Restaurant.Pizzeria => TypeAchievement.CollectLikeChap1Res4,
            _ => null,
        };
        // A restaurant without an achievement of its own still raises LikeCount above.
        if (collector is { } achievement)
        {
            Hub.SaveDataArchievement(achievement, 1);
        }
    }
}
