namespace Talar.Engine;

/// <summary>Something the player did. Positions are window pixels.</summary>
public abstract record InputEvent;

public sealed record PointerDown(SKPoint Position) : InputEvent;

public sealed record PointerMove(SKPoint Position) : InputEvent;

public sealed record PointerUp(SKPoint Position) : InputEvent;

/// <summary>The pointer left the window.</summary>
public sealed record PointerLeave : InputEvent;

public sealed record WheelTurn(SKPoint Position, float Notches) : InputEvent;

public sealed record KeyPress(Key Key, bool Shift = false) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;
