/*
 * Cycles the simulated phone on a key press; SafeAreaDetection's own loop picks the choice up at
 * its next half-second check.
 */
namespace Velio.UI;

/// <summary>Steps through the simulated devices on a key, in development builds only.</summary>
public sealed class SafeAreaTest : Component
{
    private readonly SimDevice[] _sims = Enum.GetValues<SimDevice>();
    private int _simIdx;

    public Key KeySafeArea { get; init; } = Key.A;

    protected override void OnCreate()
    {
        if (!SafeAreaDetection.IsDevelopmentRun)
            Remove();
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.Current.WasPressedThisFrame(KeySafeArea))
            return;
        // Five values give 0 to 4, then 0 again, which is None and the real safe area.
        _simIdx = (_simIdx + 1) % _sims.Length;
        SafeAreaDetection.Sim = _sims[_simIdx];
        Log.Info($"Switched to sim device {_sims[_simIdx]} with debug key '{KeySafeArea}'");
    }
}
