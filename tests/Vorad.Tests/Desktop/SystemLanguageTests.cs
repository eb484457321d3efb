/*
 * Checks the order in which locale variables decide: a filled LC_ALL beats LANG, and the first
 * entry of LANGUAGE beats both unless the locale is C. An unsupported language gives Other, no
 * locale English.
 */
using Vorad.Desktop.Launch;

namespace Vorad.Tests.Desktop;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("", Language.English)]
    [InlineData("LANG=de_DE.UTF-8", Language.German)]
    [InlineData("LANG=de_DE LC_ALL=zh_CN.UTF-8", Language.Chinese)]
    [InlineData("LANG=en_US LC_ALL= LANGUAGE=ar:en", Language.Arabic)]
    [InlineData("LANG=C.UTF-8 LANGUAGE=fr", Language.English)]
    [InlineData("LANG=pl_PL", Language.Other)]
    public void TheLocaleVariablesChooseTheLanguage(string environment, Language expected)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        Assert.Equal(expected, SystemLanguage.FromEnvironment(variables.GetValueOrDefault));
    }
}
