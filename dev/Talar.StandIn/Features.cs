namespace Talar.StandIn;

/// <summary>Everything the stand-in answers. A feature may ask for the ones above it while it is being built.</summary>
static class Features
{
    public static void AddTo(World world)
    {
        world.Add(new Status(world));
        world.Add(new SignIn(world));
        world.Add(new PasswordReset(world));
        world.Add(new Pictures(world));
        world.Add(new UserData(world));
        world.Add(new QuickPhrases(world));
    }
}
