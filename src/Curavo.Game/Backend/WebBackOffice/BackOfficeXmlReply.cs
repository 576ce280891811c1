using System.Xml;

namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>
/// The small XML answer of the registration and match-making pages: a "response" root whose "result" says "true" on
/// success and whose "message" carries a page's payload. Documents are read with no DTD and no outside entities.
/// </summary>
public static class BackOfficeXmlReply
{
    private static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>Whether the request succeeded by the pages' convention; the message's text when it did and has one.</summary>
    public static bool Succeeded(WebRequest request, out string? message)
    {
        message = null;
        if (request.HasError || request.Data.Length == 0)
        {
            return false;
        }

        try
        {
            var document = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(new MemoryStream(request.Data), Safe))
            {
                document.Load(reader);
            }

            if (document.SelectSingleNode("/response/result")?.InnerText.ToLowerInvariant() != "true")
            {
                return false;
            }

            message = document.SelectSingleNode("/response/message")?.InnerText;
            return true;
        }
        catch (XmlException failure)
        {
            Log.Warning($"The web back office sent a reply that is not XML: {failure.Message}");
            return false;
        }
    }
}
