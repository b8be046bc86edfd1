#!/usr/bin/env bash
# Builds the downloads: one archive per platform in artifacts/release, each holding the .NET runtime it needs.
# Arguments name the platforms to build, as in ./publish.sh linux-x64; without any, all four are built.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet
require_packages "${RELEASE_PACKAGES[@]}"

platforms=("$@")
if ((${#platforms[@]} == 0)); then
  platforms=(win-x64 linux-x64 osx-arm64 osx-x64)
fi

version=$(dotnet msbuild "$root/src/GlintDash" -getProperty:Version)
release=$root/artifacts/release
# Apart from the everyday build's output, which a release built with other settings would otherwise replace.
build=$root/artifacts/release-build
mkdir -p "$release"

# Publishes the game for one platform into the given folder, with no debug files.
publish() {
  local platform=$1 folder=$2
  echo "Publishing GlintDash $version for $platform..." >&2
  rm -rf "$folder"
  dotnet publish "$root/src/GlintDash" -c Release -r "$platform" --self-contained -v quiet --nologo \
    -p:ArtifactsPath="$build" -p:DebugType=none -p:DebugSymbols=false -o "$folder" >&2
  if find "$folder" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' -o -name '*.debug' \) | grep -q .; then
    echo "Debug files were left in $folder." >&2
    exit 1
  fi
}

# Zips a folder's entries as they are, keeping the program's executable bit.
pack_zip() {
  local folder=$1 archive=$2
  shift 2
  rm -f "$archive"
  (cd "$folder" && zip -q -r -9 -X "$archive" "$@")
}

for platform in "${platforms[@]}"; do
  stage=$build/stage/$platform
  rm -rf "$stage"
  mkdir -p "$stage"
  name=GlintDash-$version-$platform
  case $platform in
    win-*)
      publish "$platform" "$stage/GlintDash"
      pack_zip "$stage" "$release/$name.zip" GlintDash
      ;;
    linux-*)
      publish "$platform" "$stage/GlintDash"
      cp "$root/packaging/GlintDash.desktop" "$stage/GlintDash/"
      install -m 755 "$root/packaging/add-to-menu.sh" "$stage/GlintDash/"
      rm -f "$release/$name.tar.gz"
      tar -C "$stage" --owner=0 --group=0 -czf "$release/$name.tar.gz" GlintDash
      ;;
    osx-*)
      # Everything the program expects beside it stays beside it, in Contents/MacOS.
      contents=$stage/GlintDash.app/Contents
      publish "$platform" "$contents/MacOS"
      mkdir -p "$contents/Resources"
      cp "$root/packaging/GlintDash.icns" "$contents/Resources/"
      sed "s/@VERSION@/$version/g" "$root/packaging/Info.plist" >"$contents/Info.plist"
      printf 'APPL????' >"$contents/PkgInfo"
      pack_zip "$stage" "$release/$name.zip" GlintDash.app
      ;;
    *)
      echo "No archive is known for $platform." >&2
      exit 2
      ;;
  esac
  echo "$release/$(basename "$release/$name".*)  $(du -h "$release/$name".* | cut -f1)" >&2
done
