namespace Tarnvox.Engine;

/// <summary>Pixels in memory. The renderer keeps its copy in step with them, and drops it when they are disposed.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    public int Width => width;

    public int Height => height;

    /// <summary>Rows from the top down; see <see cref="Color.ToPremultiplied"/> for the format.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public bool Repeats { get; init; }

    public bool IsDisposed { get; private set; }

    /// <summary>The rows changed since the renderer last looked, as a half-open range.</summary>
    public (int First, int End) ChangedRows { get; private set; } = (0, height);

    public void MarkChanged() => MarkChanged(0, height);

    public void MarkChanged(int firstRow, int rowCount) =>
        ChangedRows = (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rowCount));

    public void MarkUploaded() => ChangedRows = (height, 0);

    public void Dispose() => IsDisposed = true;
}
