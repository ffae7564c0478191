namespace Zelkora.LocalServer;

/// <summary>The currencies of events that a match's eggs can hold.</summary>
enum EventCurrency
{
    Chocolate,
    Smc,
    Dart,
    Negative,
}
