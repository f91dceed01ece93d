using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brixo.Desktop;

/// <summary>What the player must hear or decide before there is a window, or after it has gone.</summary>
internal interface IPlayerDialogs
{
    void Tell(string sentence);

    /// <returns>Whether the player chose <paramref name="yes"/>. Closing the box chooses <paramref name="yes"/>, which is the safer.</returns>
    bool Ask(string question, string yes, string no);
}

/// <summary>The system's own boxes. Where none can be shown, the player is not asked and the safe answer stands.</summary>
internal sealed unsafe class MessageBoxes : IPlayerDialogs
{
    private const int Yes = 1;
    private const int No = 2;

    public void Tell(string sentence) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            GameWindow.Title,
            Lines.Wrap(sentence),
            null
        );

    public bool Ask(string question, string yes, string no)
    {
        using var title = new Utf8(GameWindow.Title);
        using var message = new Utf8(Lines.Wrap(question));
        using var yesText = new Utf8(yes);
        using var noText = new Utf8(no);
        var buttons = stackalloc SDL_MessageBoxButtonData[2];
        buttons[0] = new SDL_MessageBoxButtonData
        {
            flags =
                SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
            buttonID = Yes,
            text = yesText.Pointer,
        };
        buttons[1] = new SDL_MessageBoxButtonData { buttonID = No, text = noText.Pointer };
        var data = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
            title = title.Pointer,
            message = message.Pointer,
            numbuttons = 2,
            buttons = buttons,
        };
        int chosen = Yes;
        return !SDL_ShowMessageBox(&data, &chosen) || chosen != No;
    }

    /// <summary>A text as the system library takes it, for as long as it is in use.</summary>
    private readonly struct Utf8(string text) : IDisposable
    {
        public byte* Pointer { get; } = (byte*)Marshal.StringToCoTaskMemUTF8(text);

        public void Dispose() => Marshal.FreeCoTaskMem((nint)Pointer);
    }
}
