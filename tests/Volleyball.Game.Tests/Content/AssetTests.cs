/*
 * Checks that the pictures and sounds load, that asset names written in the code exist, and that
 * the registered templates build. Pictures supplies the picture names for the first two checks,
 * and CodeLiterals the names used in the code.
 */
using System.Text.RegularExpressions;

namespace Volleyball.Game.Tests.Content;

public sealed class AssetTests : IDisposable
{
    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_picture_and_sound_loads()
    {
        Assert.All(Pictures(), name => Assert.True(Sprite.Load(name).Size is { X: > 0, Y: > 0 }));
        Assert.All(Resources.Store.List(".ogg"), name => Assert.InRange(SoundClip.Load(name).Length, 0.01f, 300));
        Assert.All(Enumerable.Range(1, 6), track => Assert.True(SoundClip.Load($"Music/msc_{track}").Length >= 60));
    }

    [Fact]
    public void Every_picture_and_sound_that_the_code_names_exists()
    {
        var known = Pictures().Concat(Resources.Store.List(".ogg")).ToList();
        // Only texts that begin with an asset folder and contain no white space count as asset
        // names.
        var named = CodeLiterals.All.Where(text => Regex.IsMatch(text, @"^(Art|Figures|Sounds|Music)/\S*$")).ToList();

        // The code completes some names, so the start of one will do.
        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, name => !Sprite.Exists(name) && !known.Exists(other => other.StartsWith(name)));
    }

    [Fact]
    public void Every_registered_template_builds()
    {
        game.Become();
        Assert.All(Templates.Names, name => Assert.NotEmpty(Templates.Build(name).Name));
    }

    /// <summary>
    /// A file whose svg elements carry ids gives one name for each, in the form file#id; a file
    /// without ids gives its own name. The chest pictures are added by loot box type.
    /// </summary>
    private static IEnumerable<string> Pictures() => Resources.Store.List(".svg").SelectMany(file =>
    {
        var parts =
            Regex.Matches(File.ReadAllText(Resources.RequireFile(file, ".svg")), """<svg\b[^>]*\bid="([^"]+)""");
        return parts.Count > 0 ? parts.Select(part => $"{file}#{part.Groups[1]}") : [file];
    }).Concat(Enum.GetValues<LootBoxType>().Select(ChestArt.Picture));
}
