namespace Talar.Engine;

/// <summary>Children one below the other.</summary>
public class Column(float gap = 0) : Stack(vertical: true, gap);
