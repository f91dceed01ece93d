using System.Text;

namespace Brixo.UI.Shell;

/// <summary>
/// Knows which screens are open in front of the station, closes the top one on the back key, and presses its main
/// button on the confirm key.
/// </summary>
public sealed partial class UIManager : Component
{
    // The last of each list is the top.
    private readonly List<Popup> activePopups = [];
    private readonly List<Page> activePages = [];
    private readonly List<SceneObject> activeOverlays = [];

    // Every registration, in order, so that the back key finds what lies on top across the three kinds.
    private readonly List<object> stack = [];

    /// <summary>True only while <see cref="CloseAllUIs"/> runs.</summary>
    public static bool IsClosingAll
    {
        get => Shared<Closing>.Value.IsUnderWay;
        private set => Shared<Closing>.Value.IsUnderWay = value;
    }

    public bool HasActivePopups => activePopups.Count > 0;

    /// <summary>The popups that are open, the one on top last.</summary>
    public IReadOnlyList<Popup> ActivePopups => activePopups;

    /// <summary>The pages that are open, the one on top last.</summary>
    public IReadOnlyList<Page> ActivePages => activePages;

    public bool HasActivePages => activePages.Count > 0;

    public bool HasActiveOverlays
    {
        get
        {
            for (var i = activeOverlays.Count - 1; i >= 0; i--)
            {
                if (activeOverlays[i] is { IsDestroyed: false, IsActiveInScene: true })
                    continue;

                stack.Remove(activeOverlays[i]);
                activeOverlays.RemoveAt(i);
            }

            return activeOverlays.Count > 0;
        }
    }

    public bool HasActiveUI => HasActivePopups || HasActivePages || HasActiveOverlays;

    /// <summary>The back key went down with no screen open, after the tutorial.</summary>
    public Signal NothingToClose { get; } = new();

    /// <summary>The scene's manager, if it has one. Cheap enough to ask in every step once there is one.</summary>
    public static UIManager? Find() => Singleton<UIManager>.Instance ??= Stage.Find<UIManager>();

    public void RegisterPopup(Popup? popup) => Register(activePopups, popup);

    public void UnregisterPopup(Popup? popup) => Unregister(activePopups, popup);

    public void RegisterPage(Page? page) => Register(activePages, page);

    public void UnregisterPage(Page? page) => Unregister(activePages, page);

    /// <summary>A screen that the back key cannot close: while it lies on top, the key does nothing.</summary>
    public void RegisterOverlay(SceneObject? overlay) => Register(activeOverlays, overlay);

    public void UnregisterOverlay(SceneObject? overlay) => Unregister(activeOverlays, overlay);

    public Popup? GetTopPopup() => activePopups.LastOrDefault();

    public Page? GetTopPage() => activePages.LastOrDefault();

    public void CloseTopUI()
    {
        if (IsOverlayOnTop())
            return;

        if (!TryClose(GetTopPopup()))
            TryClose(GetTopPage());
    }

    public void CloseTopPopup() => TryClose(GetTopPopup());

    /// <summary>Closes the top displayed popup; or, when there is none, every page.</summary>
    public void CloseAllUIs()
    {
        IsClosingAll = true;
        try
        {
            while (HasActivePopups)
            {
                if (TryClose(GetTopPopup()))
                    return;
                Unregister(activePopups, GetTopPopup());
            }

            // From a copy, so that a page that refuses to close cannot hang the game.
            foreach (var page in Enumerable.Reverse(activePages).ToArray())
            {
                if (!TryClose(page))
                    Unregister(activePages, page);
            }
        }
        finally
        {
            IsClosingAll = false;
        }
    }

    public string GetActiveUIDebugInfo() => $"Popups{Describe(activePopups)} Pages{Describe(activePages)}";

    protected override void Update()
    {
        if (!Tutorial.Manager.IsComplete)
            return;

        if (Input.WentDown(Key.Back))
            GoBack();
        else if (Input.WentDown(Key.Confirm))
            Confirm();
    }

    private void GoBack()
    {
        if (Dropdown.CloseOpenList())
            return;

        if (HasActiveUI)
            CloseTopUI();
        else
            NothingToClose.Raise();
    }

    /// <summary>On the top screen, as the back key closes it: a popup over any page, else the top page.</summary>
    private void Confirm()
    {
        var screen = (Base?)GetTopPopup() ?? GetTopPage();
        if (IsOverlayOnTop() || screen is null || !screen.Exists() || !screen.IsDisplayed())
            return;

        if (MainButton.Of(screen) is { } button)
            MainButton.Press(button);
    }

    private void Register<T>(List<T> entries, T? entry)
        where T : class
    {
        if (entry is null || entries.Contains(entry))
            return;

        entries.Add(entry);
        stack.Remove(entry);
        stack.Add(entry);
    }

    private void Unregister<T>(List<T> entries, T? entry)
        where T : class
    {
        if (entry is null)
            return;

        entries.Remove(entry);
        stack.Remove(entry);
    }

    /// <summary>True when a shown overlay was registered after every popup still open.</summary>
    private bool IsOverlayOnTop()
    {
        if (!HasActiveOverlays)
            return false;

        var (overlay, popup) = (activeOverlays[^1], GetTopPopup());
        return popup is null || stack.IndexOf(overlay) > stack.IndexOf(popup);
    }

    private static bool TryClose(Base? view)
    {
        if (!view.Exists() || !view.IsDisplayed())
            return false;

        view.Close();
        return true;
    }

    private static string Describe(IReadOnlyList<Base> views)
    {
        var text = new StringBuilder($"({views.Count}):[");
        foreach (var view in views.Reverse())
            text.Append(view.Exists() ? view.Owner.Name : "null").Append(',');
        return text.Append(']').ToString();
    }

    private sealed class Closing
    {
        public bool IsUnderWay;
    }
}
