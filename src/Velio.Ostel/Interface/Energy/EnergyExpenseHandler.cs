/*
 * TrySpendEnergyThenAction checks the player's energy and either starts the Spend routine or plays
 * the blocked sound and offers a way to the resource games. Spend takes the energy, floats the
 * cost up from the given position and then runs the caller's action. One handler, reached through
 * Instance, is kept on the stage and reuses the same group and text for each expense.
 */
using System.Globalization;
using Velio.Alert;
using Velio.Helper;
using Velio.Localization;
using Velio.Navigation;

namespace Velio;

/// <summary>A gate before the start of a game: it takes the energy and shows the cost, or offers a way to earn more.</summary>
public sealed class EnergyExpenseHandler : Component, ICacheComponent
{
    private const float TotalSeconds = 1.35f;
    private const float FadeInSeconds = 0.35f;
    private const float HoldSeconds = 0.75f;
    private const float RiseSeconds = 1.25f;
    private const float Rise = 10;

    /// <summary>
    /// An existing handler is reused; otherwise the layout is built and kept on its overlay layer.
    /// </summary>
    public static EnergyExpenseHandler Instance => Stage.Current.Find<EnergyExpenseHandler>()
        ?? Stage.Current.Keep(EnergyExpenseLayout.Build(), Overlays.EnergyExpense).Get<EnergyExpenseHandler>();

    public Node ExpenseObjectTransform { get; private set; } = null!;
    public CanvasGroup ExpenseObjectGroup { get; private set; } = null!;
    public Text EnergySpentText { get; private set; } = null!;

    public void CacheComponents()
    {
        ExpenseObjectGroup = Node.Get<CanvasGroup>();
        var parts = Node.FindParts("expenseTransform", "expenseText");
        ExpenseObjectTransform = parts.Get("expenseTransform");
        EnergySpentText = parts.Get<Text>("expenseText");
    }

    /// <summary>True when the expense has started; the action follows once the player has seen the cost.</summary>
    public bool TrySpendEnergyThenAction(Vector2 energyNotificationPosition, Action? actionOnSuccess)
    {
        if (GameDataController.HasEnoughEnergyForAGame())
        {
            StartRoutine(Spend(energyNotificationPosition, actionOnSuccess));
            return true;
        }
        SoundEffectHelper.ClickBlocked();
        Alerts.Confirm(
            LocalizationManager.GetValueByKey("resources_alert_title_not_enough_resources_for_playing"),
            LocalizationManager.GetValueByKey("resources_alert_msg_not_enough_resources_for_playing"),
            () => NavigationController.Find().NavigateTo(Routes.ResourceGamesMenu),
            AlertBanner.Error);
        return false;
    }

    protected override void OnCreate()
    {
        Stage.Current.Keep(Node, Overlays.EnergyExpense);
        (ExpenseObjectGroup.Alpha, ExpenseObjectGroup.BlocksPointer) = (0, false);
    }

    private IEnumerator<Wait> Spend(Vector2 position, Action? action)
    {
        // Checked again just before the energy is taken; on failure the routine ends without
        // running the action.
        if (!GameDataController.HasEnoughEnergyForAGame())
        {
            Log.Error("An energy expense ran without enough energy.");
            yield break;
        }
        GameDataController.SpendEnergyForOneGame();
        // The sheet holds back the pointer until just before the action runs.
        ExpenseObjectGroup.BlocksPointer = true;
        EnergySpentText.Value = (-UserGameData.ENERGY_SPENT_PER_GAME).ToString(CultureInfo.InvariantCulture);
        // A rise still running from an earlier expense would pull the text away from its new
        // position.
        ExpenseObjectTransform.KillTweens();
        ExpenseObjectTransform.WorldPosition = position;
        // LocalPosition is read after WorldPosition is set, so the rise starts from the new place.
        ExpenseObjectTransform.TweenLocalPosition(ExpenseObjectTransform.LocalPosition + new Vector2(0, Rise), RiseSeconds);
        FadeTo(1, FadeInSeconds);
        yield return Wait.Seconds(HoldSeconds);
        // The fade-out takes 1.35 - 0.75 = 0.6 seconds. The action does not wait for it: it runs a
        // frame after the hold, while the cost is still fading and rising.
        FadeTo(0, TotalSeconds - HoldSeconds);
        yield return Wait.NextFrame;
        ExpenseObjectGroup.BlocksPointer = false;
        action?.Invoke();
    }

    private void FadeTo(float alpha, float seconds)
    {
        // Ends the previous fade, so that two tweens never drive the same alpha.
        ExpenseObjectGroup.KillTweens();
        ExpenseObjectGroup.TweenAlpha(alpha, seconds);
    }
}
