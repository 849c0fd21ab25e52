using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;

namespace Services.ServiceImplementation.Configs.Editor;

/// <summary>Development-time help with ad SDK plug-ins: reading the versions an SDK's dependency file names.</summary>
public static class SdkPackageDownloadHelper
{
    private static readonly XmlReaderSettings SafeXml = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>
    /// The first Android and the first iOS version of the dependency file at <paramref name="path"/>, each null when the
    /// file names none; ("", "") when there is no file. An Android spec that is not group:artifact:version, or names an
    /// artifact twice, is an error.
    /// </summary>
    public static (string? Android, string? Ios) ParseXmlFileGetPackageVersion(string path)
    {
        if (!File.Exists(path)) return ("", "");
        XDocument document;
        using (var reader = XmlReader.Create(path, SafeXml)) document = XDocument.Load(reader);
        var android = new Dictionary<string, string>();
        foreach (var package in document.XPathSelectElements("/dependencies/androidPackages/androidPackage"))
        {
            var spec = (string?)package.Attribute("spec") ?? "";
            var parts = spec.Split(':');
            if (parts.Length < 3) throw new FormatException($"The Android package spec \"{spec}\" in {path} is not group:artifact:version.");
            if (!android.TryAdd(parts[1], parts[2])) throw new FormatException($"The Android artifact \"{parts[1]}\" is named twice in {path}.");
        }
        var ios = new Dictionary<string, string>();
        foreach (var pod in document.XPathSelectElements("/dependencies/iosPods/iosPod"))
            ios.TryAdd((string?)pod.Attribute("name") ?? "", (string?)pod.Attribute("version") ?? "");
        return (android.Values.FirstOrDefault(), ios.Values.FirstOrDefault());
    }
}
