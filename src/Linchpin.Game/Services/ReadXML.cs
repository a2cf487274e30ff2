using System.Xml;
using System.Xml.Linq;

namespace Linchpin.Game.Services;

/// <summary>Reads XML that may come from anywhere, and so may bring no DTD and no external entity.</summary>
public static class ReadXML
{
    /// <summary>Null for anything that is not such a document.</summary>
    public static XDocument? Parse(byte[] body)
    {
        try
        {
            var noEntities = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new MemoryStream(body), noEntities);
            return XDocument.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
