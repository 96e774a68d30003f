using System.Text;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Talar.Client.Platform;

namespace Talar.Desktop;

/// <summary>Keeps Data Protection's keys in one file of the data folder, so that it is as private and as whole as the others.</summary>
sealed class KeyRingFile(IDataFiles files) : IXmlRepository
{
    public const string Name = "key-ring.xml";

    public IReadOnlyCollection<XElement> GetAllElements() =>
        files.Read(Name) is { } content ? [.. XElement.Load(new MemoryStream(content)).Elements()] : [];

    public void StoreElement(XElement element, string friendlyName)
    {
        if (!files.Write(Name, Encoding.UTF8.GetBytes(new XElement("keys", GetAllElements(), element).ToString())))
        {
            throw new IOException("The key ring could not be saved.");
        }
    }
}
