namespace Talar.Engine;

/// <summary>Keys by what they mean; the host knows which shortcuts its system uses.</summary>
public enum Key
{
    Back,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
