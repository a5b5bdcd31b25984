namespace BRENQ;

/// <summary>Marks the object of the report module, whose requests go through <see cref="HttpRestful"/>.</summary>
public sealed class ReportSdk : Component;
