/*
 * Makes save files for the tests and reads back those the game wrote. Write and Read share one
 * formatter, whose binder swaps type names on the way, such as KXPlayerData for ForeignProfile.
 * Field names go into the bytes as they are, so renaming a field here alone would break the match.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Tarnvox.ClientCore.Tests;

/// <summary>The save file as another program sees it: classes of its own, through an independent formatter.</summary>
[Serializable]
public sealed class ForeignProfile
{
    private static readonly BinaryFormatter Formatter = new() { Binder = new NamesInTheFile() };

    /// <summary>
    /// Tests count on these defaults: 3 has an unknown tank and a level below 1, while 6 is the
    /// selected tank and the highest uid.
    /// </summary>
    public List<Tank> inventory = [new("3", "unheard_of", -2, true), new("6", "", 15, false)];
    public string currentSelectedTank = "6";
    public int _coin = 50;
    public int TotalRound = 11;
    public int TotalKill = 230;
    public int BestKill = 41;
    public string? useruid;
    public string PlayerNickName = "전차 Ana";
    public int PlayerFlag = 9000;
    public string? muid = "a1";
    public List<Property>? property = [new("sfx", null, 0, 0), new("day", "-5", 3, 0.5f)];
    public byte[]? achievement = [0, 2, 1];
    public ulong lastcount = 7;
    public int ver = 2;
    public int currentRank = 4;

    public static ForeignProfile Read(byte[] bytes) => (ForeignProfile)Formatter.Deserialize(new MemoryStream(bytes));

    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        Formatter.Serialize(stream, root);
        return stream.ToArray();
    }

    [Serializable]
    public sealed class Tank(string uid, string tankID, int tankLevel, bool isNew)
    {
        /// <summary>
        /// The parameters only initialise the fields. Using one in a method would keep it in a
        /// hidden field, which the formatter would write as well.
        /// </summary>
        public string uid = uid;
        public string tankID = tankID;
        public int tankLevel = tankLevel;
        public bool isNew = isNew;
    }

    [Serializable]
    public sealed class Property(string key, string? stringValue, int intValue, float floatValue)
    {
        public string key = key;
        public string? stringValue = stringValue;
        public int intValue = intValue;
        public float floatValue = floatValue;
    }

    private sealed class NamesInTheFile : SerializationBinder
    {
        private const string Library = "Tarnvox, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

        /// <summary>
        /// Looked up in both directions, so the names must be as unique as the types: Single throws
        /// on a name that is missing or there twice.
        /// </summary>
        private static readonly Dictionary<Type, string> Names = new()
        {
            [typeof(ForeignProfile)] = "KXPlayerData",
            [typeof(Tank)] = "KXInventoryData",
            [typeof(Property)] = "KXProperty",
            [typeof(List<Tank>)] = $"System.Collections.Generic.List`1[[KXInventoryData, {Library}]]",
            [typeof(List<Property>)] = $"System.Collections.Generic.List`1[[KXProperty, {Library}]]",
        };

        /// <summary>
        /// Takes the brackets off, looks up the element and makes an array type of it:
        /// KXInventoryData[] gives Tank[].
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => typeName.EndsWith("[]")
            ? BindToType(assemblyName, typeName[..^2])!.MakeArrayType()
            : Names.Single(known => known.Value == typeName).Key;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            typeName = serializedType.IsArray
                ? Names.GetValueOrDefault(serializedType.GetElementType()!) + "[]"
                : Names.GetValueOrDefault(serializedType);
            // Null leaves the choice to the formatter, which the lists need because they belong to
            // the core library and not to the game's.
            assemblyName = typeName is null || serializedType.IsGenericType ? null : Library;
        }
    }
}
