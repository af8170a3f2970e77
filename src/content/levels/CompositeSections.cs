/*
 * Reads the composite sections from their YAML file at the first Find and keeps them in one static
 * dictionary. Load passes each definition to Define, which lays it once on a throwaway layout as a
 * check. The kind it returns lays the inner sections with the caller's arguments.
 */
using Content.Data;

namespace Content.Levels;

/// <summary>The sections that are made of other sections, shared by all levels.</summary>
internal static class CompositeSections
{
    private static Dictionary<string, SectionKind>? kinds;

    public static SectionKind? Find(string name)
    {
        if (kinds is null)
            Load();
        return kinds!.GetValueOrDefault(name);
    }

    private static void Load()
    {
        try
        {
            DataFile.Read("levels/sections.yaml", top =>
            {
                // Assigned before it is filled, so that a Find during a trial laying sees the
                // sections defined so far instead of starting another load.
                kinds = [];
                foreach (var (name, definition) in top.Entries)
                {
                    definition.Check(!Kinds.Sections.ContainsKey(name), $"There is a section \"{name}\" already.");
                    kinds.Add(name, Define(name, definition));
                }

                return kinds;
            });
        }
        catch
        {
            // A half-filled dictionary would pass for a loaded one; without it, the next Find
            // reads the file again.
            kinds = null;
            throw;
        }
    }

    private static SectionKind Define(string name, DataNode definition)
    {
        var defaults = definition.Optional("params")?.Entries ?? [];
        var sections = definition["sections"];

        // Laying it once aside checks it, even if no level uses it yet.
        Lay(new LevelLayout(name), call: null);
        // The first parameter listed doubles as the field for a bare value.
        return new SectionKind(name, defaults.Count > 0 ? defaults[0].Key : null, Lay);

        // In the trial, call is null and each parameter takes its default; otherwise the caller's
        // field wins. Defaults are read without parameters, so one cannot refer to another.
        void Lay(LevelLayout layout, Entry? call)
        {
            var scope = defaults.ToDictionary(
                parameter => parameter.Key,
                parameter => call?.Optional(parameter.Key) ?? Argument.Of(parameter.Value, Argument.NoParameters));
            LevelReader.LaySections(layout, Argument.Of(sections, scope));
        }
    }
}
