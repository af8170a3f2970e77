namespace Platform.Storage;

/// <summary>Finds the read-only files that ship beside the program.</summary>
public static class AssetFiles
{
    public static string PathOf(string asset) => Path.Combine(AppContext.BaseDirectory, "assets", asset);
}
