namespace CustomizedPreferences;

/// <summary>Nothing is stored under the key, which is the message.</summary>
[Serializable]
public sealed class PreferenceKeyNotFoundException(string? message = null, Exception? inner = null)
    : Exception(message, inner);

/// <summary>An empty text is stored under the key, which is the message.</summary>
[Serializable]
public sealed class PreferenceValueEmptyException(string? message = null, Exception? inner = null)
    : Exception(message, inner);
