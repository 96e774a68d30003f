namespace Talar.StandIn;

/// <summary>The four games, by their codes on the wire.</summary>
enum Game
{
    Hokm = 1,
    Shelem,
    Bidel,
    Takhte,
}
