namespace Tarnvox.ClientCore;

public interface IDialog
{
    void Init();

    void Open(DialogChain? chain);

    void Close();
}

/// <summary>Dialogs that close together.</summary>
public sealed class DialogChain
{
    public List<IDialog> Dialogs { get; } = [];
}

/// <summary>Begins and ends chains of dialogs; the chain begun last ends first.</summary>
public sealed class Dialog : Component, IDialog
{
    static Dialog() => Statics.OnReset(managedDialog.Clear);

    public static Stack<DialogChain> managedDialog { get; } = new();

    public void Init()
    {
    }

    /// <summary>Begins a new chain, unless it is given one.</summary>
    public void Open(DialogChain? chain)
    {
        if (chain is null)
        {
            managedDialog.Push(new DialogChain());
        }
    }

    public void Close()
    {
        if (managedDialog.TryPop(out var chain))
        {
            chain.Dialogs.ForEach(dialog => dialog.Close());
        }
    }
}
