using GlintDash.Content.Creature;

namespace GlintDash.Workbench;

/// <summary>
/// Every part from the front and the back, plain and in its skin; each as the race camera sees it; and the icons.
/// </summary>
internal sealed class CreaturePartsSheet : CreatureSheet
{
    protected override void Shoot()
    {
        var gallery = new Gallery(Studio, 6, 300) { Pitch = 14 };
        foreach (bool skinned in new[] { false, true })
        {
            foreach (PartKit part in PartCatalog.Animal)
            {
                SceneObject body = Dress([part.Name], skinned);
                foreach (float yaw in new[] { 150, 25 })
                {
                    gallery.Yaw = yaw;
                    gallery.Add(part.Name.ToString(), body);
                }

                body.DestroyNow();
            }

            gallery.Save(skinned ? "creature_skins" : "creature_parts");
        }

        // From behind and above, about as large as a runner is on the screen.
        var race = new Gallery(Studio, 8, 200) { Yaw = 0, Pitch = 38 };
        foreach (bool skinned in new[] { false, true })
        {
            foreach (PartKit part in PartCatalog.Animal)
            {
                SceneObject body = Dress([part.Name], skinned);
                race.Add(part.Name.ToString(), body);
                body.DestroyNow();
            }
        }

        race.Save("creature_race_backs");

        Array.ForEach(PartCatalog.Animal, part => gallery.Add(part.Name.ToString(), part.Icon));
        Array.ForEach(PartCatalog.Animal, part => gallery.Add("skin", part.SkinIcon));
        Array.ForEach(PartCatalog.Animal, part => gallery.Add("locked", part.LockedIcon));
        Array.ForEach(PartCatalog.Animal, part => gallery.Add("door", part.DoorIcon));
        Array.ForEach(PartCatalog.Animal, part => gallery.Add("locked door", part.LockedDoorIcon));
        gallery.Save("creature_icons");
    }
}
