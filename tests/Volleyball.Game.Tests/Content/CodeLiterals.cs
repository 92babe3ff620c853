using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Volleyball.Services;

namespace Volleyball.Game.Tests.Content;

/// <summary>Every string in the compiled game, to check the names that only a rare path would ask for.</summary>
internal static class CodeLiterals
{
    public static IEnumerable<string> All => new[] { typeof(Globals), typeof(LocalAnalytics) }
        .SelectMany(type => In(type.Assembly.Location));

    private static IEnumerable<string> In(string assemblyFile)
    {
        using var file = new PEReader(File.OpenRead(assemblyFile));
        var metadata = file.GetMetadataReader();
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            yield return metadata.GetUserString(at);
    }
}
