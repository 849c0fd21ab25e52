namespace System.Runtime.CompilerServices;

/// <summary>Lets records and init-only members compile for the compiler's own target.</summary>
internal static class IsExternalInit;
