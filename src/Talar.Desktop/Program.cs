using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Talar.Client;
using Talar.Client.Platform;
using Talar.Net;

namespace Talar.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            var line = CommandLine.Parse(args);
            Play(line, ClientConfig.Load(line.ConfigPath));
            return 0;
        }
        catch (ConfigException error)
        {
            Console.Error.WriteLine($"talar: {error.Message}");
            return 2;
        }
    }

    static void Play(CommandLine line, ClientConfig config)
    {
        var trust = new ServerTrust(ExtraRoot(config), Log);
        var folder = new DataFolder(line.DataDir, Log);
        folder.SweepDrafts();
        using var host = new SdlHost(line.Width, line.Height, Log);
        using var app = new App(host.Stage, new Services(
            config,
            folder,
            new ProtectedSecrets(folder, Log),
            new SdlDevice(host.Window, folder, Log),
            new NoPushService(),
            new WebSocketDialer(trust),
            trust.CreateHandler(),
            TimeProvider.System,
            Random.Shared,
            Log));
        host.Run();
    }

    static X509Certificate2? ExtraRoot(ClientConfig config)
    {
        try
        {
            return config.trusted_certificate is { } path ? X509CertificateLoader.LoadCertificateFromFile(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            throw new ConfigException($"trusted_certificate is no readable certificate: {config.trusted_certificate}");
        }
    }

    static void Log(string line) => Console.Error.WriteLine(line);
}
