/*
 * Deactivates its target when the main UI reports that loading is complete, listening only while
 * it is enabled itself.
 */
namespace Tarnvox.DevTools;

/// <summary>Hides something once the lobby has loaded.</summary>
public sealed class DebugEnabler : Component
{
    public required SceneObject targetObject { get; init; }

    protected override void OnEnable()
    {
        KXMainUI.OnInitComplete += UpdateUI;
        // Covers loading that finished before the handler was attached.
        if (KXMainUI.Instance is { isLoadComplete: true })
        {
            UpdateUI();
        }
    }

    protected override void OnDisable() => KXMainUI.OnInitComplete -= UpdateUI;

    private void UpdateUI() => targetObject.Active = false;
}
