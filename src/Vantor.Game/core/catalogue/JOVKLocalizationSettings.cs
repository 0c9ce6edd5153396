/*
 * Pairs the replacement texts with a switch that says whether to use them. Localization returns
 * the list whatever the switch says, so a reader has to check UseCustomLocalization itself.
 */
namespace Vantor;

/// <summary>Texts by language code that replace a built-in one.</summary>
public sealed class JOVKLocalizationSettings(bool useCustomLocalization, List<JOVKLocalization> localizations)
{
    private readonly bool _useCustomLocalization = useCustomLocalization;
    private readonly List<JOVKLocalization> _localizations = localizations;

    public bool UseCustomLocalization => _useCustomLocalization;
    public IReadOnlyList<JOVKLocalization> Localization => _localizations;
}

public sealed record JOVKLocalization(string Code, string LocalizedText);
