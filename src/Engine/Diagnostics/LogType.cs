namespace Engine.Diagnostics;

/// <summary>Severity of a line written to the engine log.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
