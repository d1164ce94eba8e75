using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>The string literals of compiled code: every name that it can ask for, however rarely it gets to.</summary>
internal static class CodeLiterals
{
    /// <summary>Those of the assembly that holds the type.</summary>
    public static List<string> Beside(Type type)
    {
        using var file = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
        {
            literals.Add(metadata.GetUserString(next));
        }

        return literals;
    }
}
