/*
 * Names the symbols that widgets hand to an Icon, as Dropdown does with ChevronDown, so that a
 * mistyped sign fails to compile.
 */
namespace Drovanthe.Platform;

/// <summary>The interface's own small signs. Each is the name of a hand-drawn file in assets/Icons.</summary>
public static class Glyphs
{
    /// <summary>
    /// The compiler can't check the strings themselves, so each must change together with its
    /// file's name. Constants are copied into the assemblies that use them, which need a rebuild
    /// after a change.
    /// </summary>
    public const string Close = "ui-close";
    public const string Check = "ui-check";
    public const string Plus = "ui-plus";
    public const string Minus = "ui-minus";
    public const string ChevronDown = "ui-chevron-down";
    public const string ChevronLeft = "ui-chevron-left";
    public const string ChevronRight = "ui-chevron-right";
    public const string ArrowRight = "ui-arrow-right";
    public const string Star = "ui-star";
    public const string Pause = "ui-pause";
    public const string Play = "ui-play";
    public const string Next = "ui-next";
    public const string Pin = "ui-pin";
    public const string Help = "ui-help";
    public const string Info = "ui-info";
    public const string Lock = "ui-lock";
    public const string Warning = "ui-warning";
    public const string Menu = "ui-menu";
}
