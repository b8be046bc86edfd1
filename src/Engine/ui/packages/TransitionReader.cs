/*
 * Turns a child element of a transition into one track for each animated attribute, sharing the
 * child's target, start, time and ease. Transition's constructor enumerates the tracks, so a bad
 * attribute fails inside Read. ItemBuilder catches it there and adds the transition's line.
 */
using System.Xml.Linq;
using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.UI;

/// <summary>Reads a "transition" element of an item whose children are built.</summary>
internal static class TransitionReader
{
    public static Transition Read(XElement element, Panel item)
    {
        var transition = new Transition(element.Required("name"), element.Elements().SelectMany(tween => TracksOf(tween, item)))
        {
            Repeat = (int?)element.Attribute("repeat") ?? 1,
            Yoyo = (bool?)element.Attribute("yoyo") ?? false,
        };
        if ((bool?)element.Attribute("auto") ?? false)
        {
            // Play shows time 0 at once, so the widgets take their opening values while the item
            // is still being built.
            transition.Play();
        }

        return transition;
    }

    private static IEnumerable<Track> TracksOf(XElement tween, Panel item)
    {
        Widget target = tween.Text("target") is { } name
            ? item.Find(name) ?? throw new InvalidDataException($"There is no child \"{name}\" to tween.")
            : item;
        float start = Values.Number(tween.Text("start") ?? "0");
        float duration = Values.Number(tween.Text("time") ?? "0");
        Ease ease = Values.Choice<Ease>(tween.Text("ease") ?? nameof(Ease.Linear));
        // An element with x and alpha gives two tracks; a name for which Track has no setter
        // throws.
        return tween.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("target" or "start" or "time" or "ease"))
            .Select(attribute =>
                new Track(target, attribute.Name.LocalName, Values.Numbers(attribute.Value), start, duration, ease));
    }
}
