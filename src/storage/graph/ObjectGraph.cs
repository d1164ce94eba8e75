namespace Tarnvox.Storage;

/// <summary>
/// Files in the MS-NRBF layout. The root is a class marked with <see cref="GraphClassAttribute"/>, or a list of one.
/// </summary>
public static class ObjectGraph
{
    public static byte[] Serialize(object root) => GraphWriter.Write(root);

    /// <summary>
    /// Creates only the classes that <typeparamref name="T"/> declares, whatever the bytes name, and runs no constructor of
    /// theirs. A member that is absent or null reads as zero or null; a string, array or list that is not nullable, as empty.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    public static T Deserialize<T>(byte[] bytes)
        where T : class => (T)GraphReader.Read(bytes, typeof(T));

    public static void Save(string path, object root) => AtomicFile.Write(path, Serialize(root));

    /// <summary>Null only when there is no such file.</summary>
    /// <inheritdoc cref="Deserialize" path="/exception"/>
    public static T? Load<T>(string path)
        where T : class => AtomicFile.Read(path) is { } bytes ? Deserialize<T>(bytes) : null;
}
