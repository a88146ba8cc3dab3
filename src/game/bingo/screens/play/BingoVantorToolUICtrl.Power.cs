/*
 * Draws the power meter from what BingoPowers reports and passes clicks back to the engine.
 * InitPower subscribes to the cool-down and draws the present state; from then on state messages
 * choose which of the bar, the cooling cover and the no-power button is seen, and charge messages
 * move the bar. Charge changes are merged in chargeStart and chargeEnd until a delayed sweep
 * animates them. A hand hint points at the button until the player has once pressed it with the
 * hint showing.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// The power button with its charge and cool-down.
public partial class BingoVantorToolUICtrl
{
    const int ChargeFrames = 5;
    const float ChargeSeconds = 0.5f;

    Power_IC powerIc = null!;
    BingoPowers powerManager = null!;
    Node? powerHint;
    Tween? chargeFill;

    /// <summary>The stretch of the charge bar that is still to be filled.</summary>
    float chargeStart, chargeEnd;

    public Vector2 PowerIconPos => powerIc.powerIcon.Node.Position;

    void InitPower()
    {
        powerManager = Engine.PowersManager!;
        powerManager.OnCoolUpdate += OnCoolUpdate;
        powerIc.noPower.Clicked += OnClickNoPower;
        powerIc.powerIcon.Clicked += OnClickPowerIcon;
        // None as the old state skips the branches for a change from Charging or PowerUp and just
        // draws the present one.
        UpdatePowerState(PowerState.None, powerManager.NowState);
    }

    [LocalMsgHander(BingoGameEvent.PowerStateChange, BingoGameEvent.PowerChargeUpdate)]
    void OnReceivePowerMessage(BingoGameEvent id, object? msg)
    {
        if (id == BingoGameEvent.PowerStateChange)
        {
            var states = (CTuple<PowerState, PowerState>)msg!;
            UpdatePowerState(states.A, states.B);
            return;
        }
        var charges = (CTuple<int, int>)msg!;
        // A float, so that the divisions keep their fractions: 1 of 4 gives 0.25, not 0.
        float full = powerManager.ChargeFullNeed;
        DoChargeAnimation(charges.A / full, charges.B / full);
    }

    void UpdatePowerState(PowerState old, PowerState now)
    {
        // The bar and icon are already showing from Charging, so only the highlights are added.
        if (old == PowerState.Charging && now == PowerState.PowerUp)
        {
            ShowPowerReady();
            return;
        }
        if (old == PowerState.PowerUp)
        {
            powerIc.powerUpLight.Active = false;
            powerIc.powerIcon.Node.Get<ClipPlayer>().MyStop(true);
            // The power may have been used before its hint came up.
            RemovePowerHint();
        }

        powerIc.cooling.Node.Active = now == PowerState.Cooling;
        powerIc.powerUp.Node.Active = powerIc.powerIcon.Node.Active = now is PowerState.Charging or PowerState.PowerUp;
        powerIc.noPower.Node.Active = now == PowerState.NoPower;
        if (now == PowerState.Charging)
            ShowChargingPower();
        else if (now == PowerState.Cooling)
            powerIc.cooling.Fill = 1;
    }

    void ShowChargingPower()
    {
        // Emptying the pending stretch too means that a sweep queued for the last charge finds
        // nothing to do, unless new charge has come in.
        powerIc.powerUp.Fill = chargeStart = chargeEnd = 0;
        // The meter may have moved on to "no power" while this message waited.
        if (powerManager.NowUseType.Type != ItemType.None)
            powerIc.itemIcon.ShowAtNativeSize(BVPCD.LoadItemTypeSprite(powerManager.NowUseType.Type));
        powerIc.itemIcon.Color = BingoPCD.ToolsOnGirdColor;
    }

    void ShowPowerReady()
    {
        powerIc.itemIcon.Color = Color.White;
        powerIc.powerUpLight.Active = true;
        powerIc.powerIcon.Node.PlayClip();
        if (AccountDataManager.GetInt(SampleDataKey.IsTipUsePower, 0) != 1 && !Engine.IsAutoSelect && powerHint.IsMissing())
            powerHint = TipUIManagerCtrl.I.GetHandTip(_power, _power.Position);
    }

    /// <summary>Waits a few frames, so that the daubs of one ball on several cards fill the bar in one sweep.</summary>
    void DoChargeAnimation(float from, float to)
    {
        (chargeStart, chargeEnd) = (Math.Min(chargeStart, from), Math.Max(chargeEnd, to));
        // Each call queues a sweep, but the first takes the whole stretch and the rest find it
        // empty. From 0.25, changes to 0.5 and then 0.75 give one sweep from 0.25 to 0.75.
        this.NextFrame(Sweep, ChargeFrames);

        void Sweep()
        {
            if (chargeStart == chargeEnd)
                return;
            chargeFill?.Kill();
            chargeFill = Tweens.Value(chargeStart, chargeEnd, ChargeSeconds, fill => powerIc.powerUp.Fill = fill, Node).Eased(Ease.Linear);
            chargeStart = chargeEnd;
        }
    }

    /// <summary>
    /// Progress runs up while the cover runs down: at 0.25 the cover is still 0.75 full.
    /// </summary>
    void OnCoolUpdate(float progress) => powerIc.cooling.Fill = 1 - progress;

    void OnClickPowerIcon()
    {
        Engine.UsePowerItem();
        if (powerHint.IsAlive())
            AccountDataManager.SetInt(SampleDataKey.IsTipUsePower, 1, true);
        RemovePowerHint();
    }

    void RemovePowerHint()
    {
        // With no hint of its own, this leaves the shared hand tip alone.
        if (powerHint.IsMissing())
            return;
        powerHint.Destroy();
        TipUIManagerCtrl.I.HiddenHandTip();
    }

    static void OnClickNoPower() => GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);
}
