using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Content.Data;

/// <summary>Design data is wrong; the message begins with the file and the line.</summary>
public sealed class DesignDataException(string file, long line, string problem)
    : Exception($"{file}:{line}: {problem}");

/// <summary>Reads a YAML file of design data strictly: a field that its reader never asked for is a mistake.</summary>
public sealed class DataFile
{
    // Nodes compare by their content, but two fields of the same name in different places are two fields.
    private readonly HashSet<YamlNode> readFields = new(ReferenceEqualityComparer.Instance);

    private DataFile(string name) => Name = name;

    public string Name { get; }

    /// <param name="asset">A path below the assets folder: "levels/01.yaml".</param>
    /// <param name="read">Makes the record out of the file's top node. It must read all that it needs at once.</param>
    public static T Read<T>(string asset, Func<DataNode, T> read) =>
        Parse(asset, File.ReadAllText(AssetFiles.PathOf(asset)), read);

    /// <summary>Reads every YAML file in a folder of the assets, in the order of their names.</summary>
    public static List<T> ReadAll<T>(string folder, Func<DataNode, T> read) =>
    [
        .. Directory.GetFiles(AssetFiles.PathOf(folder), "*.yaml")
            .Order(StringComparer.Ordinal)
            .Select(path => Read($"{folder}/{Path.GetFileName(path)}", read)),
    ];

    public static T Parse<T>(string name, string text, Func<DataNode, T> read)
    {
        var file = new DataFile(name);
        var top = file.TopNodeOf(text);
        var result = read(new DataNode(file, top));

        var fields = top.AllNodes.OfType<YamlMappingNode>().SelectMany(mapping => mapping.Children.Keys);
        if (fields.FirstOrDefault(key => !file.readFields.Contains(key)) is { } unknown)
            throw new DataNode(file, unknown).Error($"Unknown field \"{unknown}\".");
        return result;
    }

    internal void NoteRead(YamlNode key) => readFields.Add(key);

    private YamlNode TopNodeOf(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new DesignDataException(Name, exception.Start.Line, exception.Message);
        }

        return stream.Documents is [var document]
            ? document.RootNode
            : throw new DesignDataException(Name, 1, "Expected exactly one document.");
    }
}
