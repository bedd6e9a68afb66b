namespace Petalworks.Core.Lines;

/// <summary>The pictures a line shows from one level threshold on.</summary>
public readonly record struct LineViewStep(string pot, string pot2, string color, string cupboard);
