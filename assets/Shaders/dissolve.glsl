// How far a point of a texture is inside what has formed: below 0 it has not. Nothing has at an alpha of 0.4, all at 1.
float Solidity(vec2 point, float alpha)
{
    vec2 bent = point * 46.0 + 1.3 * sin(point.yx * 31.0);
    float blots = 0.5 + 0.25 * (sin(bent.x) + sin(bent.y));
    return (alpha - 0.4) / 0.6 * 1.15 - blots;
}
