# What the game and its tests need from the system, and how to get it. Sourced by play.sh and test.sh.

# Names are Debian's and Ubuntu's.
PLAY_PACKAGES=(
  libgl1 libgl1-mesa-dri libglx-mesa0                      # OpenGL
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2      # the window
  libpulse0 libasound2                                     # sound
  libfontconfig1 fonts-noto-core fonts-noto-cjk            # the scripts that the game's own faces lack
)
TEST_PACKAGES=(xvfb xauth xdotool openbox wmctrl ffmpeg)
RELEASE_PACKAGES=(zip)
# What the downloads need to be built, and besides the other tests' packages, to be tested.
RELEASE_TEST_PACKAGES=(wine wine64 libxrender1 libxcomposite1)

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "GlintDash needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi
}

# Installs those of the given packages that are missing; where it cannot, it names them and lets the caller try.
require_packages() {
  if [[ $(uname -s) != Linux ]]; then
    return
  fi
  if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
    echo "Make sure that your system's counterparts of these Debian packages are installed: $*" >&2
    return
  fi

  local package missing=()
  for package in "$@"; do
    if [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) != *"ok installed"* ]]; then
      missing+=("$package")
    fi
  done
  if ((${#missing[@]} == 0)); then
    return
  fi

  echo "Installing missing system packages: ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if ((EUID != 0)); then
    apt=(sudo "${apt[@]}")
  fi
  "${apt[@]}" update >&2 || true # One unreachable source need not stop the others from serving.
  if ! "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  fi
}
