namespace Engine.Injection.Factories;

/// <summary>Makes one new object per call.</summary>
public interface IFactory<out TValue>
{
    /// <summary>A new object.</summary>
    TValue Create();
}

/// <summary>Makes one new object per call from one argument.</summary>
public interface IFactory<in TParam1, out TValue>
{
    /// <summary>A new object made with the argument.</summary>
    TValue Create(TParam1 param1);
}

/// <summary>Makes one new object per call from two arguments.</summary>
public interface IFactory<in TParam1, in TParam2, out TValue>
{
    /// <summary>A new object made with the arguments.</summary>
    TValue Create(TParam1 param1, TParam2 param2);
}

/// <summary>Makes one new object per call from three arguments.</summary>
public interface IFactory<in TParam1, in TParam2, in TParam3, out TValue>
{
    /// <summary>A new object made with the arguments.</summary>
    TValue Create(TParam1 param1, TParam2 param2, TParam3 param3);
}
