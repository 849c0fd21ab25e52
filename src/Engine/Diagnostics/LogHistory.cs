namespace Engine.Diagnostics;

/// <summary>The most recent log lines, oldest first; lines may be added from any thread.</summary>
public sealed class LogHistory
{
    private readonly object _gate = new();
    private readonly string[] _lines;
    private int _first;
    private int _count;
    private int _version;

    public LogHistory(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _lines = new string[capacity];
    }

    /// <summary>Grows with every change, so a view redraws only when it differs from the one drawn.</summary>
    public int Version => Volatile.Read(ref _version);

    /// <summary>Forgets every kept line.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _first = 0;
            _count = 0;
            _version++;
        }
    }

    /// <summary>The kept lines, oldest first, one per line.</summary>
    public string Text()
    {
        lock (_gate)
        {
            var lines = new string[_count];
            for (var i = 0; i < _count; i++) lines[i] = _lines[(_first + i) % _lines.Length];
            return string.Join('\n', lines);
        }
    }

    /// <summary>Keeps a line, its type in front unless it is a plain log line; the oldest goes when full.</summary>
    public void Add(LogType type, string text)
    {
        var line = type == LogType.Log ? text : $"{type}: {text}";
        lock (_gate)
        {
            if (_count < _lines.Length) _lines[(_first + _count++) % _lines.Length] = line;
            else
            {
                _lines[_first] = line;
                _first = (_first + 1) % _lines.Length;
            }
            _version++;
        }
    }
}
