/*
 * Builds the settings popup: switches for sound, music and full screen, the language drop-down,
 * and a grid of buttons to help, support and links. Layout ties the controls to the handlers, and
 * Option, Entry and DesktopOnly shape the single rows. The switches are fields because ForceUpdate
 * copies the saved settings and the window's state into them each time the popup opens.
 */
using Brixo.UI.Pages;

namespace Brixo.UI.Popups;

public sealed partial class Settings
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string SupportButton = "Button - Support";
        public const string SoundsButton = "Button - Sounds";
        public const string Popup = "Popup - Settings";
        public const string MusicButton = "Button - Music";
        public const string LanguageButton = "Button - Language";
        public const string FullScreenButton = "Button - Full Screen";
        public const string QuitButton = "Button - Quit";
    }

    /// <summary>
    /// Holds no setting of its own: ForceUpdate sets it from the save, and ChangeSounds writes the
    /// player's choice back and tells the hub.
    /// </summary>
    private readonly SwitchButton soundsSwitch = new(Names.SoundsButton);

    /// <summary>The player's id, to quote to support; also a target of the developer panel's gesture.</summary>
    public TextLabel UserIdLabel { get; } =
        new(TextStyle.Caption)
        {
            Name = "Text - User ID",
            CatchesPointer = true,
            Margin = new Edges(Top: Theme.SmallGap),
            Components = [new UserIDGenerator()],
        };

    /// <summary>The title along the top; the other target of the gesture.</summary>
    public TextLabel HeaderTitle { get; private set; } = null!;
    private readonly SwitchButton musicSwitch = new(Names.MusicButton);
    /// <summary>
    /// Follows the window rather than the save. Update compares the two and corrects the switch
    /// when the window was changed by other means.
    /// </summary>
    private readonly SwitchButton fullScreenSwitch = new(Names.FullScreenButton);

    protected override Widget Layout()
    {
        // Subscribed in Layout, not in Open, so that reopening the popup does not add the handlers
        // again.
        soundsSwitch.Switch.OnValueChanged.Add(ChangeSounds);
        musicSwitch.Switch.OnValueChanged.Add(ChangeMusic);
        // ChangeFullScreen toggles the window only if its state differs from the value passed, so
        // a value that merely matches the window does nothing.
        fullScreenSwitch.Switch.OnValueChanged.Add(ChangeFullScreen);
        var support = Entry(Names.SupportButton, "support", "Support", OpenSupport);
        // The local variable is the button and hides the field, so the chat manager needs "this".
        // It may be null here; SettingsFeature puts the same kind of badge on the HUD's gear.
        support.AddChild(SupportNotification.Badge(this.support, hub));

        // Help is given this popup because it closes it and opens it again when it is closed
        // itself, which also runs ForceUpdate. Credits simply opens and leaves this one alone.
        var dialog = new Dialog(Names.Popup, "Settings", "gear")
        {
            Body =
            [
                Option("sound", "Sounds", soundsSwitch),
                Option("music", "Music", musicSwitch),
                Option(
                    "language",
                    "Language",
                    new Dropdown(Names.LanguageButton) { Width = 340f, Components = [new LanguageOptions()] }
                ),
                DesktopOnly(Option("full_screen", "Full screen", fullScreenSwitch)),
                new Grid("Panel - Info")
                {
                    Columns = 2,
                    Gap = new Vector2(Theme.Gap),
                    Justify = Align.Center,
                    Margin = new Edges(Top: Theme.SmallGap),
                    Children =
                    [
                        Entry("Button - Help", "help", "How to play", () => help.Open(this)),
                        support,
                        Entry("Button - Restore", "restore", "Restore purchases", Restore),
                        Entry("Button - Team", "team", "Credits", credits.Open),
                        Entry("Button - Rate", "rank", "Rate the game", Rate, OutsideLinks.Has(Store)),
                        Entry(
                            "Button - Privacy",
                            "link",
                            "Privacy policy",
                            OpenPrivacyPolicy,
                            OutsideLinks.Has(PrivacyPolicy)
                        ),
                    ],
                },
                DesktopOnly(
                    new PushButton(Names.QuitButton, Role.Dismiss)
                    {
                        IconAndTerm = ("quit", "Quit game"),
                        OnClick = Quit,
                        Margin = new Edges(Top: Theme.SmallGap),
                    }
                ),
                UserIdLabel,
            ],
        };
        // The dialog creates its own title, so HeaderTitle is null until Layout has run, although
        // its type does not say so.
        HeaderTitle = dialog.Header.Title;
        HeaderTitle.CatchesPointer = true;
        return dialog;
    }

    /// <summary>
    /// Returns the widget it was given, so that it can wrap an entry in place inside the body's
    /// list.
    /// </summary>
    private T DesktopOnly<T>(T widget)
        where T : Widget
    {
        // Without a window the widget is still built, only inactive, so ForceUpdate can set the
        // full-screen switch on a phone too. The window is fixed at construction, so deciding once
        // is enough.
        widget.Active = window is not null;
        return widget;
    }

    private static CardRow Option(string icon, string term, Widget control) =>
        new()
        {
            Height = 132f,
            Children =
            [
                new Image(icon, 88f),
                new TextLabel(TextStyle.Heading, term) { Align = Align.Start, Grow = 1f },
                control,
            ],
        };

    /// <summary>
    /// The choice of isShown is made once, when the layout is built. The store and privacy entries
    /// pass whether their link exists; the others keep the default and show.
    /// </summary>
    private static PushButton Entry(string name, string icon, string term, Action onClick, bool isShown = true) =>
        new(name, Role.Second)
        {
            IconAndTerm = (icon, term),
            OnClick = onClick,
            Active = isShown,
        };
}
