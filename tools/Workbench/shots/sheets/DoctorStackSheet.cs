using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>
/// The doctor by himself, the goods he carries, and him with a full stack through the factory's own camera as he turns round.
/// </summary>
internal sealed class DoctorStackSheet : Sheet
{
    private const int Load = 30;
    private const int CellWidth = 220;
    private const int CellHeight = 420;

    public override void Shoot(Studio studio)
    {
        RecipeSetUp.NewMap();
        studio.Game.Boot();
        studio.Resize(540, 960);
        Doctor doctor = Doctor.inst;
        ProductSO[] kinds = [Goods.Box, Goods.Ball, Goods.Juice, Goods.Gene];
        for (int i = 0; i < Load; i++)
        {
            kinds[i % kinds.Length].Stock(doctor._storage, 1);
        }

        List<(string, Bitmap)> cells = [];
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            doctor.Transform.Rotation = Quaternion.FromAngles(0, yaw, 0);
            studio.Game.Run(0.5f);
            Vector3 seen = studio.Camera.WorldToScreen(doctor.Transform.Position + Vector3.Up * 3.2f);
            cells.Add(($"facing {yaw}", Cut(studio.Capture(), (int)seen.X, (int)(960 - seen.Y))));
        }

        studio.Save("doctor_stack", Pictures.Grid(cells, columns: 4));

        var gallery = new Gallery(studio, 4, 300) { Pitch = 30 };
        var model = new SceneObject("Doctor");
        DoctorModel.Build(model, isLaden: () => false);
        studio.Game.Run(0.1f);
        foreach (float yaw in new[] { 180, 135, 90, 0 })
        {
            gallery.Yaw = yaw;
            gallery.Add("doctor", model);
        }

        gallery.Save("doctor");

        // And from the factory camera's height, behind, beside and in front of him, large and at a player's size.
        var above = new Gallery(studio, 4, 300) { Pitch = 50 };
        var aboveSmall = new Gallery(studio, 4, 90) { Pitch = 50 };
        foreach (float yaw in new[] { 0, 45, 90, 180 })
        {
            above.Yaw = aboveSmall.Yaw = yaw;
            above.Add("doctor", model);
            aboveSmall.Add("", model);
        }

        above.Save("doctor_above");
        aboveSmall.Save("doctor_above_small");

        // Every kind of goods as the factory's camera sees it, big enough to judge and at the size a player sees.
        var goods = new Gallery(studio, 5, 200) { Pitch = 50, Yaw = 0 };
        var small = new Gallery(studio, 10, 40) { Pitch = 50, Yaw = 0 };
        foreach (ProductType type in Enum.GetValues<ProductType>())
        {
            if (type != ProductType.ANYTYPE)
            {
                goods.Add($"{type}", GoodsModel.Of(type));
                small.Add("", GoodsModel.Of(type));
            }
        }

        goods.Save("goods");
        small.Save("goods_small");
    }

    private static Bitmap Cut(Bitmap picture, int centreX, int centreY)
    {
        var cell = new Bitmap(CellWidth, CellHeight);
        int left = Math.Clamp(centreX - CellWidth / 2, 0, picture.Width - CellWidth);
        int top = Math.Clamp(centreY - CellHeight / 2, 0, picture.Height - CellHeight);
        for (int y = 0; y < CellHeight; y++)
        {
            Array.Copy(picture.Pixels, (top + y) * picture.Width + left, cell.Pixels, y * CellWidth, CellWidth);
        }

        return cell;
    }
}
