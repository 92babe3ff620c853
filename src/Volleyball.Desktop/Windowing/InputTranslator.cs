/*
 * Turns one SDL event into calls on the engine's input queue. DesktopWindow.PumpEvents passes on
 * the events that it does not handle itself, with a letterbox fitted to the window's current size
 * for placing the mouse. KeyOf names the key or gives null, and an event that no case matches is
 * dropped. Letters are counted up from Key.A, so Key must keep A to Z consecutive.
 */
using Volleyball.Desktop.Rendering;

namespace Volleyball.Desktop.Windowing;

/// <summary>Hands SDL's keys, text and mouse to the engine, one by one and in order.</summary>
internal static class InputTranslator
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public static void Translate(in SdlEvent heard, Letterbox view, InputQueue input)
    {
        switch (heard.Type)
        {
            case SdlEventType.KeyDown when KeyOf(heard) is { } key:
                // A held key sends repeated KeyDown events, but the queue gets one press until the
                // release.
                if (heard.Repeat == 0)
                    input.PressKey(key);
                // SDL's text events leave out these two, so they are typed here as characters.
                // Backspace goes on deleting while it is held; Enter counts once.
                if (key == Key.Backspace || (key == Key.Enter && heard.Repeat == 0))
                    input.Type(key == Key.Enter ? '\r' : '\b');
                if (key == Key.A && (heard.Modifiers & SdlEvent.CommandKeys) != 0)
                    input.Type(TextField.SelectAll);
                break;
            case SdlEventType.KeyUp when KeyOf(heard) is { } key:
                input.ReleaseKey(key);
                break;
            case SdlEventType.Text:
                foreach (var character in heard.ReadText())
                    input.Type(character);
                break;
            case SdlEventType.MouseMove:
                input.MoveMouse(view.ToScreen(heard.X, heard.Y));
                break;
            case SdlEventType.MouseDown when heard.Button == SdlEvent.LeftButton:
                // The move comes first, so that the press lands where the click was made even if
                // no MouseMove came before it.
                input.MoveMouse(view.ToScreen(heard.X, heard.Y));
                input.PressMouse();
                break;
            case SdlEventType.MouseUp when heard.Button == SdlEvent.LeftButton:
                input.ReleaseMouse();
                break;
            case SdlEventType.Wheel:
                input.TurnWheel(heard.Notches);
                break;
            case SdlEventType.Window when heard.Change == WindowChange.FocusLost:
                // Another window will hear the releases.
                foreach (var key in AllKeys)
                    input.ReleaseKey(key);
                input.ReleaseMouse();
                break;
        }
    }

    // Letters go by their label, which the controls show; on a layout without Latin letters, by their place.
    private static Key? KeyOf(in SdlEvent heard) => (heard.KeyCode, heard.ScanCode) switch
    {
        ( >= 'a' and <= 'z', _) => Key.A + (heard.KeyCode - 'a'),
        (',', _) => Key.Comma,
        ('.', _) => Key.Period,
        ( > 127, >= 4 and <= 29) => Key.A + (heard.ScanCode - 4),
        (_, 40 or 88) => Key.Enter,
        (_, 41) => Key.Escape,
        (_, 42) => Key.Backspace,
        (_, 43) => Key.Tab,
        (_, 44) => Key.Space,
        (_, 79) => Key.Right,
        (_, 80) => Key.Left,
        (_, 81) => Key.Down,
        (_, 82) => Key.Up,
        _ => null,
    };
}
