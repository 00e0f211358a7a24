/*
 * Parses small pieces of SVG with Shape.AllIn and compares the bounds of the last shape with
 * corners worked out by hand. One test covers path commands, nested transforms and reuse by id;
 * the other feeds in markup that must end in InvalidDataException.
 */
using System.Xml.Linq;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Art;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>A part's picture is cut to the measured bounds of its shapes, so a wrong measure crops the art.</summary>
public sealed class ShapeTests
{
    /// <summary>
    /// In the second case the pen goes from (10,10) to (15,10) and (15,15), z takes it back to
    /// (10,10), and l-20-1 ends at (-10,9). Curves are bounded by their control points, hence -8
    /// for q5-8, and the half arc by its whole circle.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M-5-6H10V.5Z"/>""", -5, -6, 10, 0.5f)]
    [InlineData("""<path d="m10 10 5 0 0 5zl-20-1"/>""", -10, 9, 15, 15)]
    [InlineData("""<path d="M0 0q5-8 10 0c1 1 2 9 3 3"/>""", 0, -8, 13, 9)]
    [InlineData("""<path d="M-10 0A10 10 0 0 1 10 0"/>""", -10, -10, 10, 10)]
    [InlineData("""<g transform="translate(10 0) rotate(90)"><circle cx="4" r="1" transform="scale(2)"/></g>""", 8, 6, 12, 10)]
    [InlineData("""<circle id="dot" r="2"/><use href="#dot" transform="translate(0 7)"/>""", -2, 5, 2, 9)]
    public void BoundsCoverTheLastShape(string markup, float left, float top, float right, float bottom)
    {
        // The wrapping g lets a case hold several sibling elements, and Last picks the copy made
        // by use, not the circle it refers to.
        Rect bounds = Shape.AllIn(XElement.Parse($"<g>{markup}</g>")).Last().Bounds;

        Assert.Equal(0, Vector2.Distance(new Vector2(left, top), bounds.Min), tolerance: 0.001);
        Assert.Equal(0, Vector2.Distance(new Vector2(right, bottom), bounds.Max), tolerance: 0.001);
    }

    /// <summary>
    /// Taking Last and Bounds inside the lambda lets the refusal come either from reading the
    /// markup or from measuring it.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M0 0Q1 2 3"/>""")]
    [InlineData("""<polygon points="0 0 1 1"/>""")]
    [InlineData("""<circle r="1" transform="skewX(3)"/>""")]
    [InlineData("""<use href="#nothing"/>""")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""")]
    public void WhatCannotBeMeasuredIsRefused(string markup) =>
        Assert.Throws<InvalidDataException>(() => Shape.AllIn(XElement.Parse($"<g>{markup}</g>")).Last().Bounds);
}
