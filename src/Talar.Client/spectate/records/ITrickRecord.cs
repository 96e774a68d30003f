namespace Talar.Client.Spectate;

interface ITrickRecord
{
    /// <summary>The seat that led; 0 in a record without a trick.</summary>
    int Leader { get; }

    int CardOf(int seat);
}
