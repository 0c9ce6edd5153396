/*
 * Makes a label such as "v1.2.0 #57" from the running assembly's version and the stored build
 * number. The label does not use the stored appVersion, which SetApplicationVersion copies from
 * the assembly. JsonInclude is needed for the serializer to reach the private fields.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>The build label on the settings screens.</summary>
public sealed class BuildInfos
{
    [JsonInclude, JsonPropertyName("appVersion")]
    private string m_appVersion = "";

    [JsonInclude, JsonPropertyName("buildVersionNumber")]
    private string m_buildVersionNumber = "";

    public string PrintableBuildInfos() => $"v{GetApplicationVersion()} #{m_buildVersionNumber}";

    public string GetBuildVersionNumber() => m_buildVersionNumber;

    public void SetBuildVersionNumber(string number) => m_buildVersionNumber = number;

    /// <summary>
    /// Relies on the assembly carrying the attribute; without it this throws.
    /// </summary>
    public string GetApplicationVersion() =>
        typeof(BuildInfos).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public void SetApplicationVersion() => m_appVersion = GetApplicationVersion();
}
