# A sensor beeps for the first time at school.
replay Puzzle

scene corridor
  say player "text_story1_end_player" cheer puzzle
    state storyOneEnd_first_scene
    put girl 130 happy
    put player 400
  say girl "text_story1_end_girl" surprised
    word bip1 "word_beep" 270,190
    sound stories/beep
  say player "text_story1_end_player2" explain supplies/sensor

scene corridor
  say boy "text_story1_end_boy" cheer
    state storyOneEnd_second_scene
    put girl 92 happy
    put player 270 happy
    walk boy 450

scene school_yard
  lesson "text_story1_end_lesson" hearts
    state storyOneEnd_third_scene
    put girl 92 wave
    put player 270 cheer
    put boy 450 happy
