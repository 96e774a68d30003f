namespace Talar.Engine;

/// <summary>Children side by side, from the start edge: the left, or the right in Persian.</summary>
public class Row(float gap = 0) : Stack(vertical: false, gap);
