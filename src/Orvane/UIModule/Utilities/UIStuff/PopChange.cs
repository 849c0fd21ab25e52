using Engine.Tweening;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>How a pop animation changes its object: alpha and uniform scale from start to end, the scale shaped by <paramref name="Ease"/>.</summary>
public readonly record struct PopChange(float FromAlpha, float ToAlpha, float FromScale, float ToScale, Ease Ease);
