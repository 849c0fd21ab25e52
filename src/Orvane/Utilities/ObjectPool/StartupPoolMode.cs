namespace Orvane.Utilities.ObjectPool;

/// <summary>When a <see cref="StartupPool"/> creates its pools.</summary>
public enum StartupPoolMode
{
    /// <summary>When the component is created.</summary>
    Awake = 0,

    /// <summary>Just before the component's first frame update.</summary>
    Start = 1,

    /// <summary>Only when <see cref="StartupPool.CreateStartupPools"/> is called.</summary>
    CallManually = 2,
}
