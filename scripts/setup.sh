# Shared by ./run, ./test and bench/run: installs what this machine lacks, and builds.
# shellcheck shell=bash

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

published=${root-.}/artifacts/publish

# The fonts, what Skia finds them with, and the X libraries that SDL loads.
game_packages=(
  fonts-noto-core fonts-noto-color-emoji libfontconfig1
  libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
sdk_package=dotnet-sdk-10.0

fail() {
  echo "${0##*/}: $*" >&2
  exit 1
}

has() { command -v "$1" >/dev/null; }

# Also tells the built programs where the runtime is: by themselves they find it only where an installer put it.
find_sdk() {
  local listed=$'(^|\n)10\\.[^[]*\\[([^]]*)/sdk]'
  has dotnet && [[ $(dotnet --list-sdks) =~ $listed ]] && export DOTNET_ROOT=${DOTNET_ROOT:-${BASH_REMATCH[2]}}
}

apt_get() {
  local command=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120 "$@")
  ((EUID == 0)) || command=(sudo "${command[@]}")
  "${command[@]}" >/dev/null
}

# Installs the SDK, the game's packages and any that are passed. Silent when they are all there.
install_missing() {
  local wanted=("${game_packages[@]}" "$@") missing=() installed package
  local no_sdk="the .NET 10 SDK is missing: install it from https://dotnet.microsoft.com/download"

  if ! has apt-get || ! has dpkg-query; then
    find_sdk || fail "$no_sdk"
    [[ $OSTYPE != linux* ]] || echo "No apt here. If text or the window is missing, install your system's equivalents of: ${wanted[*]}"
    return
  fi

  installed=$(dpkg-query --show --showformat=' ${Package}=${db:Status-Status}' "${wanted[@]}" 2>/dev/null || true)
  for package in "${wanted[@]}"; do
    [[ $installed == *" $package=installed"* ]] || missing+=("$package")
  done
  find_sdk || missing+=("$sdk_package")
  ((${#missing[@]} > 0)) || return 0

  ((EUID == 0)) || has sudo || fail "please install as root: apt-get install ${missing[*]}"
  echo "Installing with apt: ${missing[*]}"
  # One dead repository fails the update, yet the others may have all that is needed.
  apt_get update || true
  find_sdk || apt-cache show "$sdk_package" &>/dev/null || fail "$no_sdk"
  apt_get install --yes --no-install-recommends "${missing[@]}" || fail "apt could not install: ${missing[*]}"
}

# Runs a command, and shows what it printed only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Publishes the project in folder $1, precompiled with its libraries for a quick start, unless nothing in the other folders changed.
publish() {
  local project=$1 sources=("${@:2}")
  local name=${project##*/}
  local stamp=$published/$name/stamp
  if [[ -e $stamp && -z $(find "${sources[@]/#/$root/}" "$root"/Directory.*.props "$root/scripts" -newer "$stamp" -print -quit) ]]; then
    return
  fi

  echo "Building $name..."
  # Dated before the build, so that an edit made during it is not missed.
  mkdir -p "$published/$name" && touch "$stamp.$$"
  quietly dotnet publish "$root/$project" -c Release -p:PublishReadyToRun=true -v quiet --disable-build-servers ||
    fail "the build of $name failed"
  mv "$stamp.$$" "$stamp"
}
