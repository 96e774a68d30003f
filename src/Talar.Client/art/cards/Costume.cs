namespace Talar.Client.Art;

/// <summary>The colours of one suit's court: its clothes, the wall behind it and the king's beard.</summary>
sealed record Costume(SKColor Robe, SKColor Lining, SKColor Ground, SKColor Beard);
