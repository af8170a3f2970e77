namespace Platform.Tweening;

/// <summary>A change over time. It starts by itself, and ends quietly if its target is destroyed.</summary>
public abstract class Tween
{
    private const int Endless = int.MaxValue;

    private Ease ease;
    private int rounds = 1;
    private bool goesBackAndForth;
    private int round;
    private double elapsed;
    private bool hasStarted;
    private bool hasFinished;
    private Action? onStarted;
    private Action? onDone;

    private protected Tween(object target, Ease ease)
    {
        (Target, this.ease) = (target, ease);
        Engine.Current.Tweener.Add(this);
    }

    /// <summary>False once the tween has finished, has been killed or has lost its target.</summary>
    public bool IsRunning => !IsKilled && !hasFinished && HasTarget;

    internal object Target { get; }
    internal object? Owner { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsStepped { get; private set; }
    internal float Delay { get; private set; }

    /// <summary>Set for a step of a sequence, which is played by the sequence alone.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The length of all rounds, without the delay.</summary>
    internal double Length => rounds == Endless ? double.PositiveInfinity : (double)RoundLength * rounds;

    private protected abstract float RoundLength { get; }
    private protected bool IsKilled { get; private set; }
    private protected bool HasTarget =>
        Target is not IMortal { IsAlive: false } && Owner is not IMortal { IsAlive: false };

    /// <summary>On a sequence, eases its whole timeline.</summary>
    public Tween Eased(Ease curve) => Set(ref ease, curve);

    /// <summary>Delays the start; a loop is delayed only once.</summary>
    public Tween After(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Starts over from the first values each round, for ever unless a count is given.</summary>
    public Tween Looped(int count = Endless) => Set(ref rounds, count);

    /// <summary>Plays forwards and backwards in turn; each way counts as one round.</summary>
    public Tween BackAndForth(int count = Endless) => Looped(count).Set(ref goesBackAndForth, true);

    /// <summary>Runs on while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Advances in physics steps instead of frames.</summary>
    public Tween InSteps()
    {
        IsStepped = true;
        return this;
    }

    /// <summary>Gives the tween a second identity to be killed by, and to die with.</summary>
    public Tween OwnedBy(object owner)
    {
        Owner = owner;
        return this;
    }

    public Tween WhenStarted(Action? callback) => Set(ref onStarted, onStarted + callback);

    public Tween WhenDone(Action? callback) => Set(ref onDone, onDone + callback);

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Kill() => IsKilled = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed >= Delay)
            Seek(elapsed - Delay);
    }

    /// <summary>
    /// Shows the tween as it is some time after its start, passing through every round's end on the way.
    /// </summary>
    internal void Seek(double time)
    {
        var isAtEnd = time >= Length - Scheduler.Tolerance;
        if (IsKilled || !HasTarget || (hasFinished && isAtEnd))
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(onStarted);
        }

        var lastRound = RoundLength <= 0f ? 0 : (int)Math.Min(time / RoundLength, rounds - 1);
        for (round = Math.Min(round, lastRound); round < lastRound && !IsKilled; round++)
        {
            ShowRound(1f);
            if (!goesBackAndForth)
                Rewind();
        }

        ShowRound(isAtEnd || RoundLength <= 0f ? 1f : (float)(time / RoundLength - round));
        hasFinished = isAtEnd;
        if (isAtEnd && !IsKilled)
            Log.Guard(onDone);
    }

    /// <summary>Readies a step for the next round of its sequence.</summary>
    internal void Restart()
    {
        if (hasStarted && HasTarget)
            Rewind();
        (round, hasStarted, hasFinished) = (0, false, false);
    }

    /// <summary>Shows the state at an eased progress, which may overshoot 0 and 1.</summary>
    private protected abstract void Show(float progress);

    /// <summary>Goes back to the start of a round.</summary>
    private protected abstract void Rewind();

    private void ShowRound(float fraction)
    {
        if (!IsKilled)
            Show(ease.Apply(goesBackAndForth && round % 2 == 1 ? 1f - fraction : fraction));
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
