using System.Reflection;
using Xunit.Sdk;

namespace Zelkora.Journeys;

public enum Language
{
    English,
    Farsi,
}

/// <summary>Plays a theory once in each language.</summary>
public sealed class BothLanguagesAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Language.English], [Language.Farsi]];
}
