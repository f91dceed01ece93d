using System.Text;

namespace Brixo.UI;

/// <summary>Knows which screens are open in front of the station, and closes the top one on the back key.</summary>
public sealed partial class UIManager : Component
{
    // The last of each list is the top.
    private readonly List<Popup> activePopups = [];
    private readonly List<Page> activePages = [];
    private readonly List<SceneObject> activeOverlays = [];

    /// <summary>True only while <see cref="CloseAllUIs"/> runs.</summary>
    public static bool IsClosingAll
    {
        get => Shared<Closing>.Value.IsUnderWay;
        private set => Shared<Closing>.Value.IsUnderWay = value;
    }

    public bool HasActivePopups => activePopups.Count > 0;

    public bool HasActivePages => activePages.Count > 0;

    public bool HasActiveOverlays
    {
        get
        {
            activeOverlays.RemoveAll(static overlay => overlay.IsDestroyed || !overlay.IsActiveInScene);
            return activeOverlays.Count > 0;
        }
    }

    public bool HasActiveUI => HasActivePopups || HasActivePages || HasActiveOverlays;

    /// <summary>The scene's manager, if it has one. Cheap enough to ask in every step once there is one.</summary>
    public static UIManager? Find() => Singleton<UIManager>.Instance ??= Stage.Find<UIManager>();

    public void RegisterPopup(Popup? popup) => Register(activePopups, popup);

    public void UnregisterPopup(Popup? popup) => activePopups.RemoveAll(entry => entry == popup);

    public void RegisterPage(Page? page) => Register(activePages, page);

    public void UnregisterPage(Page? page) => activePages.RemoveAll(entry => entry == page);

    public void RegisterOverlay(SceneObject? overlay) => Register(activeOverlays, overlay);

    public void UnregisterOverlay(SceneObject? overlay) => activeOverlays.RemoveAll(entry => entry == overlay);

    public Popup? GetTopPopup() => activePopups.LastOrDefault();

    public Page? GetTopPage() => activePages.LastOrDefault();

    public void CloseTopUI()
    {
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
                activePopups.RemoveAt(activePopups.Count - 1);
            }

            // From a copy, so that a page that refuses to close cannot hang the game.
            foreach (var page in Enumerable.Reverse(activePages).ToArray())
            {
                if (!TryClose(page))
                    activePages.Remove(page);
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
        if (Input.WentDown(Key.Back) && Tutorial.Manager.IsComplete)
            CloseTopUI();
    }

    private static void Register<T>(List<T> entries, T? entry)
        where T : class
    {
        if (entry is not null && !entries.Contains(entry))
            entries.Add(entry);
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
