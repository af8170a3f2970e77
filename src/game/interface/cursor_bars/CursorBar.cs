namespace Gameplay.UI;

/// <summary>A stretch of a <see cref="CursorBar{TSection}"/>, which stands out while the cursor is on it.</summary>
public abstract class CursorBarSection : Component
{
    protected const float ChooseDuration = 0.1f;

    /// <summary>Where the section begins, from 0 to 1.</summary>
    public required float cursorValue;

    public float GetCursorValue() => cursorValue;

    public abstract void OnChoose();

    public abstract void OnUnchoose();
}

/// <summary>A cursor that sweeps over a row of offers, until a video button stops it on one of them.</summary>
public abstract class CursorBar<TSection> : Component
    where TSection : CursorBarSection
{
    protected const float fadeDuration = 0.25f;

    public required UiSlider cursor;

    /// <summary>In rising cursor value.</summary>
    public required TSection[] sections;
    public required UiGroup canvasGroup;

    protected TSection sectionOnCursor = null!;

    private Routine? cursorRoutine;

    public void Show()
    {
        canvasGroup.FadeTo(1f, fadeDuration);
        cursor.Value = 0f;
        Choose(sections[0]);
        Stop();
        cursorRoutine = StartRoutine(Sweep());
    }

    public void Stop() => cursorRoutine?.Stop();

    /// <summary>
    /// Freezes the cursor for the video about to be shown. Unless its reward calls <see cref="Stop"/>, the
    /// cursor moves on afterwards, so that a video closed early changes nothing.
    /// </summary>
    public void HoldForVideo()
    {
        Stop();
        cursorRoutine = StartRoutine(Sweep(after: Wait.While(static () => Publisher.IsVideoShowing)));
    }

    protected abstract void MoveCursor(float seconds);

    protected virtual void Choose(TSection section)
    {
        sectionOnCursor?.OnUnchoose();
        sectionOnCursor = section;
        section.OnChoose();
    }

    private IEnumerator<Wait> Sweep(Wait after = default)
    {
        yield return after;
        while (true)
        {
            MoveCursor(GameTime.Delta);
            if (SectionAt(cursor.Value) is var section && section != sectionOnCursor)
                Choose(section);
            yield return Wait.NextFrame;
        }
    }

    private TSection SectionAt(float place)
    {
        var index = sections.Length - 1;
        while (index > 0 && sections[index].cursorValue > place)
            index--;
        return sections[index];
    }
}
