namespace Tarnvox.Storage;

/// <summary>
/// Marks a class that object-graph files may hold. Its members are its instance fields of any visibility, in the order of
/// their declaration and under their own names, except those marked <see cref="NonSerializedAttribute"/> and those behind
/// properties and events. A field may be a primitive, a <see cref="DateTime"/>, a string, a byte array, another marked class,
/// an array or a list of one, or an <see cref="object"/>, which is always stored as null.
/// </summary>
/// <param name="name">The class's full name in the file.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class GraphClassAttribute(string name, string library = GraphClassAttribute.GameLibrary) : Attribute
{
    public const string GameLibrary = "Tarnvox, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string DataLibrary = "VLDataCommon, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public string Name => name;

    public string Library => library;
}
