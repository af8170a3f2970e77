namespace Platform.Timing;

/// <summary>Turns real frame times into scaled game time and a count of fixed physics steps.</summary>
internal sealed class GameClock
{
    private const float LongestFrame = 0.1f;

    // Keeps a frame of exactly one step's length from now and then missing its step by rounding.
    private const double StepTolerance = 1e-6;

    private double steppedTime;

    public double Now { get; private set; }
    public float Scale { get; set; } = 1f;
    public float FrameLength { get; private set; }
    public float UnscaledFrameLength { get; private set; }
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool IsInStep { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, from 0 to 1.</summary>
    public float StepProgress => Scalar.Saturate((float)(Now - steppedTime) / GameTime.StepLength);

    /// <summary>The time as a hook sees it: inside a step, that of the step.</summary>
    public double Apparent => IsInStep ? steppedTime : Now;

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledFrameLength = Math.Clamp(realSeconds, 0f, LongestFrame);
        FrameLength = UnscaledFrameLength * Scale;
        Now += FrameLength;
    }

    /// <summary>Ends the step in hand, and begins another if one is due.</summary>
    public bool NextStep()
    {
        IsInStep = Scale > 0f && Now - steppedTime >= GameTime.StepLength - StepTolerance;
        if (IsInStep)
        {
            steppedTime += GameTime.StepLength;
            StepCount++;
        }

        return IsInStep;
    }
}
