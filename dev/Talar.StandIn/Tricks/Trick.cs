namespace Talar.StandIn;

/// <summary>A finished trick. The cards and the hands left after it are by seat, from index 0.</summary>
sealed record Trick(int Number, int Leader, int Winner, int[] Cards, int[][] HandsAfter);
