namespace Platform.Tweening;

/// <summary>Tweens of any value, and the killing of tweens by what they belong to.</summary>
public static class Tweens
{
    /// <summary>Makes room for as many tweens and sequences as the game expects to run at once.</summary>
    public static void Reserve(int tweens, int sequences) => Engine.Current.Tweener.Reserve(tweens + sequences);

    /// <summary>
    /// Kills the tweens and sequences whose target or owner this is. Steps of a sequence belong to it alone.
    /// </summary>
    public static void Kill(object identity) => Engine.Current.Tweener.Kill(identity);

    /// <summary>Tweens a number between two given values.</summary>
    public static Tween Number(object target, float from, float to, float duration, Action<float> set) =>
        Number(target, () => from, to, duration, set);

    /// <summary>Tweens a number from the value that it has when the tween starts.</summary>
    public static Tween Number(object target, Func<float> get, float to, float duration, Action<float> set) =>
        Between(target, get, to, duration, set, float.Lerp);

    internal static Tween Between<T>(
        object target, Func<T> get, T to, float duration, Action<T> set, Func<T, T, float, T> mix) =>
        new Motion(target, duration, () =>
        {
            var from = get();
            return progress => set(progress == 1f ? to : mix(from, to, progress));
        });
}
