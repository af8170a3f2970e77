/*
 * Plays one of three lamp patterns: a slow chase at rest, a quick one during the spin and a flash
 * after it. Each start stops the running routines first, since all of them switch the same lamps
 * and would disturb one another.
 */
namespace UI.WheelOfFortune;

/// <summary>Runs the lamps on the wheel's rim and on its light bar.</summary>
public sealed class WheelOfFortuneAnimator : Component
{
    private const float IdleStep = 0.33f;
    private const float SpinStep = 0.1f;
    private const float FlashStep = 0.25f;
    /// <summary>
    /// An even number, so each lamp ends as it began; 16 steps of 0.25 seconds last 4 seconds.
    /// </summary>
    private const int FlashToggles = 16;

    public required IReadOnlyList<UiImage> spotLigths;
    public required IReadOnlyList<UiImage> barLigths;

    public void Idle() => StartChase(IdleStep);

    public void Spin() => StartChase(SpinStep);

    public void PostSpin()
    {
        StopRoutines();
        // The chase leaves these lamps partly lit, so they are brought to one state to flash in
        // unison.
        Switch(spotLigths, Enabled);
        StartRoutine(Flash(spotLigths));
        StartRoutine(Flash(barLigths));
    }

    private static void Switch(IReadOnlyList<UiImage> lamps, bool isOn)
    {
        foreach (var lamp in lamps)
            lamp.Enabled = isOn;
    }

    private static IEnumerator<Wait> Flash(IReadOnlyList<UiImage> lamps)
    {
        for (var toggle = 0; toggle < FlashToggles; toggle++)
        {
            foreach (var lamp in lamps)
                lamp.Enabled = !lamp.Enabled;
            yield return Wait.Seconds(FlashStep);
        }
    }

    private void StartChase(float step)
    {
        StopRoutines();
        Switch(barLigths, true);
        Switch(spotLigths, false);
        StartRoutine(Chase(step));
    }

    private IEnumerator<Wait> Chase(float step)
    {
        // Each step toggles one lamp, so one round lights them in turn and the next puts them out.
        // The loop has no end of its own and runs until StopRoutines.
        for (var index = 0; ; index = (index + 1) % spotLigths.Count)
        {
            spotLigths[index].Enabled = !spotLigths[index].Enabled;
            yield return Wait.Seconds(step);
        }
    }
}
