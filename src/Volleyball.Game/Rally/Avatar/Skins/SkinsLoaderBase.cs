/*
 * Walks the numbered sections of one ini file and collects the records that a subclass builds from
 * them. LoadAll and LoadLord both go through Load, which calls LoadItem and logs a null result.
 * One reader, obtained when the loader is created, serves both calls.
 */
using System.Globalization;

namespace Volleyball.Game.Career;

/// <summary>Reads the numbered sections of a catalogue. A broken section is logged and skipped.</summary>
public abstract class SkinsLoaderBase<T>(string filePath, string sectionPrefix, string shopImages, string lootBoxImages)
    where T : SkinData
{
    private readonly IniReader reader = IniReader.Load(filePath);

    protected string ShopImages => shopImages;

    protected string LootBoxImages => lootBoxImages;

    public static bool IsDuplicate(List<T> list, T record) => list.Exists(other => other.id == record.id);

    public static bool CanLoadSprite(string path)
    {
        if (Sprite.Exists(path))
            return true;
        Log.Error($"Can't load image [path ={path}]");
        return false;
    }

    /// <summary>
    /// Ids start at 1: "12" gives 12, while "0", "-3" and "abc" give null, which makes SkinsLoader
    /// reject the section.
    /// </summary>
    public static int? ConvertStringIdToIntId(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var id) && id >= 1 ? id : null;

    public List<T> LoadAll()
    {
        var list = new List<T>();
        foreach (var section in reader.NumberedSections(sectionPrefix))
        {
            if (Load(section) is not { } record)
                continue;
            // The first record with an id wins, since SkinsManager.GetSkin finds a skin by its id
            // alone.
            if (IsDuplicate(list, record))
                Log.Error($"Duplicate id={record.id} for {filePath}section={section}");
            else
                list.Add(record);
        }

        return list;
    }

    /// <summary>
    /// Handed back apart from the list and without a duplicate check; null if the section is
    /// broken.
    /// </summary>
    public T? LoadLord() => Load(sectionPrefix + "lord");

    public abstract T? LoadItem(IniReader reader, string section);

    private T? Load(string section)
    {
        var record = LoadItem(reader, section);
        if (record is null)
            Log.Error($"Can't load correct info for {filePath} section={section}");
        return record;
    }
}
