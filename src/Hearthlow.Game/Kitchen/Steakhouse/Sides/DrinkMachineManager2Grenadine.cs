/*
 * Makes the glasses on the tray fill one after another during a run. OnStart puts one syrup
 * picture into each slot's marker, in slot order, so the same index serves slots, cups and syrups.
 * ShowPouring raises the levels, Place swaps the marker for a real cup, and OnServed brings the
 * marker back.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The tray of grenadine glasses.</summary>
public sealed class DrinkMachineManager2Grenadine() : DrinkMachineManagerBase(
    Restaurant.Steakhouse.Item(MaterialID.PomegranateBottle), MaterialID.Grenadine, () => new GrenadineCup())
{
    private Picture[] syrups = [];

    protected override float AutoServeLinger => 0.1f;

    /// <summary>
    /// Shares a run among the empty glasses, from left to right, and returns the one that the bottle is over by now.
    /// </summary>
    public ServingSlot? ShowPouring(float progress)
    {
        // Progress is counted in glasses. With three empty ones and progress 0.5, the values are
        // 1.5, 0.5 and -0.5, so the bottle is over the second, the last one above 0. At progress 0
        // the result is null. The count comes from slotsCanUse but the loop goes by cups, so the
        // two must agree.
        var poured = progress * slotsCanUse.AsSpan().Count(SlotState.Empty);
        ServingSlot? current = null;
        for (var slot = 0; slot < cups.Length; slot++)
        {
            if (cups[slot] is null)
            {
                syrups[slot].FillAmount = poured;
                current = poured > 0 ? slots[slot] : current;
                poured--;
            }
        }

        return current;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var drink = Restaurant.Steakhouse.Item(MaterialID.Grenadine);
        syrups = [.. slots.Select(_ => new Picture(drink.Extra("syrup")).Filled(FillMode.FromBottom, 0))];
        foreach (var (slot, syrup) in slots.Zip(syrups))
        {
            slot.Marker.With(new Picture(drink.Icon), syrup);
        }
    }

    protected override Cup? Place(int slot)
    {
        var cup = base.Place(slot);
        if (cup is not null)
        {
            // The syrup sits inside the marker and disappears with it. Its level is cleared now,
            // so that the glass is empty when OnServed shows it again.
            slots[slot].Marker.Hide();
            syrups[slot].FillAmount = 0;
        }

        return cup;
    }

    protected override void OnServed(int slot, bool byTap)
    {
        slots[slot].Marker.Show().PopIn(Cup.GrowsIn);
        base.OnServed(slot, byTap);
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderWineChap1Res2, 1);
    }
}
