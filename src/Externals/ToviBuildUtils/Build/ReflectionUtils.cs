namespace Tovi.BuildUtils;

/// <summary>The member filler, under the name that build code knows it by.</summary>
public sealed class ReflectionUtils : Generic.ReflectionUtils;
