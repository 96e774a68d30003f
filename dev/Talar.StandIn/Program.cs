namespace Talar.StandIn;

static class Program
{
    static int Main() => 0;
}
