namespace Talar.StandIn;

/// <param name="Saras">Whether the hakem may choose one of the three modes without a trump suit.</param>
sealed record HokmRules(bool Saras) : IRules
{
    public object ListFields => new { saras = Saras };

    public object StatusFields => new { saras_status = Saras };

    public IMatch NewMatch(Room room) => new HokmMatch(room, Saras);
}
