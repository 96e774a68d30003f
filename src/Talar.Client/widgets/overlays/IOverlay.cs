namespace Talar.Client.Widgets;

/// <summary>A panel that covers part of a screen for a while and leaves the rest usable.</summary>
interface IOverlay;
